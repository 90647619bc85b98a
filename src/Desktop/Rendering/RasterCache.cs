using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Desktop;

/// <summary>
/// Keeps sprites rasterised near the sizes at which they are shown, on a ladder whose steps double the area. A missing
/// step is ordered from a worker thread, and the nearest one stands in meanwhile. A sprite that has no raster ready at
/// any size is waited for, within <see cref="Patience"/>. A sprite whose painting fails is told of once, through
/// <paramref name="onFailed"/>, and the failed raster is freed. If no other size of it has been painted, the picture is
/// at fault, and the sprite is drawn as nothing from then on; otherwise only that size is never tried again.
/// </summary>
internal sealed class RasterCache(Action<Raster> onEvicted, Action<string> onFailed) : IDisposable
{
    private const int Steps = 15;
    private const float SmallestSide = 16;
    private const int FramesBetweenEvictions = 30;

    /// <summary>
    /// A sprite that is drawn smaller than its raster must stay so for this long to get a smaller one.
    /// </summary>
    private const int SteadyFrames = 8;

    private readonly Dictionary<Sprite, Step[]> _coloured = [], _silhouettes = [];
    private readonly HashSet<Sprite> _failed = [], _told = [];
    private readonly List<(Task Painting, long Deadline)> _awaited = [];

    /// <summary>The rasters that are being painted, where they stand.</summary>
    private readonly List<(Sprite Sprite, Step[] Ladder, int Index, Raster Raster)> _painting = [];
    private long _frame;

    /// <summary>Above this many bytes, the rasters that have gone unused for longest are dropped.</summary>
    public long Budget { get; set; }

    public long Bytes { get; private set; }

    /// <summary>The scale of a sprite at rest on this screen, which a growing one is probably heading for.</summary>
    public float UsualScale { get; set; } = 1;

    /// <summary>
    /// How long a frame may wait for a raster, counted from the first frame that wanted it. Enough for the sprites of
    /// a new screen on a slow machine; what takes longer is drawn a few frames late rather than stall the game.
    /// </summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromMilliseconds(500);

    public void BeginFrame()
    {
        _frame++;
        _awaited.Clear();
        Settle();
        if (Bytes > Budget && _frame % FramesBetweenEvictions == 0)
            Evict(downTo: Budget * 3 / 4, unusedSince: _frame - 1);
    }

    /// <summary>
    /// The best raster there is, if any. With <paramref name="exact"/> no other size will do. A sprite that is not
    /// <paramref name="shown"/> is only ordered, never waited for.
    /// </summary>
    public Raster? Find(Sprite sprite, float scale, bool silhouette, bool exact, bool shown = true)
    {
        if (_failed.Contains(sprite))
            return null;

        var ladders = silhouette ? _silhouettes : _coloured;
        if (!ladders.TryGetValue(sprite, out var ladder))
            ladders[sprite] = ladder = new Step[Steps];

        var wanted = StepFor(sprite, scale);
        var found = ladder[wanted].Ready;
        if (found is null)
        {
            var order = exact ? wanted : StepToOrder(sprite, ladder, wanted);
            if (order >= 0 && ladder[order] is { Raster: null, HasFailed: false })
                ladder[order].Raster = Order(sprite, ladder, order, silhouette);

            found = exact ? null : Nearest(ladder, wanted);
            if (found is null && shown)
                Await(sprite, ladder, order >= 0 ? order : Finest(ladder));
        }

        found?.LastUsedFrame = _frame;
        return found;
    }

    /// <summary>
    /// Waits for the workers to paint the sprites that could not be shown, each until its patience runs out. False if
    /// there were none.
    /// </summary>
    public bool AwaitMissing()
    {
        if (_awaited.Count == 0)
            return false;

        foreach (var (painting, deadline) in _awaited)
        {
            var left = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), deadline);
            if (left > TimeSpan.Zero)
                Task.WaitAny([painting], left);
        }

        return true;
    }

    public void Dispose() => Evict(downTo: 0, unusedSince: long.MaxValue);

    private static int StepFor(Sprite sprite, float scale)
    {
        var zoom = sprite.IsSoft ? MathF.Min(MathF.Abs(scale), 1) : MathF.Abs(scale);

        // A little more than is shown keeps edges crisp between pixels; large pictures go without, to save memory.
        var shown = MathF.Max(sprite.Size.X, sprite.Size.Y) * zoom;
        var side = Math.Clamp(480, shown * 0.9f, shown * 1.2f);
        return Math.Clamp((int)MathF.Ceiling(2 * MathF.Log2(side / SmallestSide)), 0, Steps - 1);
    }

    /// <summary>The finest step that has a raster, ready or not; negative if none has.</summary>
    private static int Finest(Step[] ladder) => Array.FindLastIndex(ladder, static step => step.Raster is not null);

    private static Raster? Nearest(Step[] ladder, int wanted)
    {
        Raster? nearest = null;
        for (var step = 0; step < Steps; step++)
        {
            if (ladder[step].Ready is not { } raster)
                continue;

            nearest = raster;
            if (step >= wanted)
                break;
        }

        return nearest;
    }

    /// <summary>Spares a sprite that is being scaled most of the steps that it passes. Negative for no order.</summary>
    private int StepToOrder(Sprite sprite, Step[] ladder, int wanted)
    {
        ref var step = ref ladder[wanted];
        if (step.LastWanted < _frame - 1)
            step.WantedSince = _frame;
        step.LastWanted = _frame;

        var finest = Finest(ladder);
        if (finest < 0 || step.Raster is not null || _frame - step.WantedSince >= SteadyFrames)
            return wanted;
        return finest > wanted ? -1 : Math.Max(wanted, StepFor(sprite, UsualScale));
    }

    /// <summary>Has the frame wait for a step that is being painted, or gives up on a sprite that cannot be.</summary>
    private void Await(Sprite sprite, Step[] ladder, int index)
    {
        ref var step = ref ladder[index];
        if (step.Raster is not { } raster)
            return;

        var painting = raster.Painting;
        if (painting.IsFaulted)
        {
            Fail(sprite, ladder, index);
            return;
        }

        var now = Stopwatch.GetTimestamp();
        if (step.AwaitedSince == 0)
            step.AwaitedSince = now;

        var deadline = step.AwaitedSince + (long)(Patience.TotalSeconds * Stopwatch.Frequency);
        if (deadline > now)
            _awaited.Add((painting, deadline));
    }

    /// <summary>Forgets the paintings that have ended, and fails those that went wrong, wherever they stand.</summary>
    private void Settle()
    {
        for (var i = _painting.Count - 1; i >= 0; i--)
        {
            var (sprite, ladder, index, raster) = _painting[i];
            if (!raster.Painting.IsCompleted)
                continue;

            _painting.RemoveAt(i);
            if (raster.Painting.IsFaulted && ladder[index].Raster == raster)
                Fail(sprite, ladder, index);
        }
    }

    private void Fail(Sprite sprite, Step[] ladder, int index)
    {
        var raster = ladder[index].Raster!;
        var atOtherSizes = Array.Exists(ladder, step => step.Ready is not null);
        // The bands of a large raster fail together, each with the same story.
        var reason = raster.Painting.Exception!.Flatten().InnerExceptions[0];
        // No picture paints without the libraries that read and paint them: that is the install's fault.
        if (Failure.IsDamagedFile(reason))
            ExceptionDispatchInfo.Throw(reason);
        if (_told.Add(sprite))
        {
            onFailed(atOtherSizes
                ? $"The picture {sprite} cannot be painted {raster.Width} pixels wide, and is shown at another size: "
                    + reason.Message
                : $"The picture {sprite} cannot be painted, and is left out: {reason.Message}");
        }

        if (!atOtherSizes)
            _failed.Add(sprite);
        ladder[index] = new Step { HasFailed = true };
        Bytes -= raster.Bytes;
        raster.Dispose();
    }

    private Raster Order(Sprite sprite, Step[] ladder, int step, bool silhouette)
    {
        var raster = new Raster(sprite, SmallestSide * MathF.Pow(2, step / 2f), silhouette) { LastUsedFrame = _frame };
        Bytes += raster.Bytes;
        _painting.Add((sprite, ladder, step, raster));
        return raster;
    }

    private void Evict(long downTo, long unusedSince)
    {
        var candidates = _coloured.Values.Concat(_silhouettes.Values)
            .SelectMany(ladder => ladder.Index(), (ladder, step) => (Ladder: ladder, step.Index, step.Item.Ready))
            .Where(step => step.Ready?.LastUsedFrame < unusedSince)
            .OrderBy(step => step.Ready!.LastUsedFrame);
        foreach (var (ladder, index, raster) in candidates.TakeWhile(_ => Bytes > downTo))
        {
            ladder[index] = default;
            Bytes -= raster!.Bytes;
            onEvicted(raster);
            raster.Dispose();
        }
    }

    private struct Step
    {
        public Raster? Raster;
        public long WantedSince, LastWanted;

        /// <summary>
        /// When a frame first waited for the raster, as a <see cref="Stopwatch"/> timestamp; 0 before.
        /// </summary>
        public long AwaitedSince;

        /// <summary>Its painting failed, so it is not ordered again.</summary>
        public bool HasFailed;

        public readonly Raster? Ready => Raster is { Painting.IsCompletedSuccessfully: true } ? Raster : null;
    }
}
