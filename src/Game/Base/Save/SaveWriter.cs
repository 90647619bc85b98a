using System.Diagnostics;

namespace Game.Core;

/// <summary>
/// Puts the save's bytes in its file, all of them or none. While another program holds the file, the bytes wait and
/// are tried again on later frames, so that the picture never stops for it, until the file can be written; newer bytes
/// take the place of any that still wait, so the file only ever moves forward. A hold that outlasts
/// <see cref="Patience"/> is told to the player, and the bytes go on waiting.
/// </summary>
internal sealed class SaveWriter(string path, SaveRefusals refusals)
{
    /// <summary>A backup, a sync tool or a virus scanner holds a file for a moment, not for this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan BetweenTries = TimeSpan.FromMilliseconds(100);

    /// <summary>Once the player knows, a program that keeps the file for longer is asked after less often.</summary>
    private static readonly TimeSpan BetweenLaterTries = TimeSpan.FromSeconds(1);

    private byte[]? _waiting;
    private float _heldSince;
    private float _nextTry;
    private bool _isFinishing;

    /// <summary>Some bytes of this run have reached the file.</summary>
    public bool HasWritten { get; private set; }

    public bool IsWaiting => _waiting is not null;

    public void Write(byte[] bytes)
    {
        if (_waiting is not null)
        {
            _waiting = bytes;
            return;
        }

        _heldSince = Clock.RealTime;
        Try(bytes, mayWait: true);
    }

    /// <summary>Once a frame.</summary>
    public void TryAgain()
    {
        if (_waiting is { } bytes && Clock.RealTime >= _nextTry)
            Try(bytes, mayWait: true);
    }

    /// <summary>
    /// The run ends, and there are no later frames: bytes that wait for the file wait here, for as long again as they
    /// would have waited on frames before the player was told.
    /// </summary>
    public void Finish()
    {
        var waited = Stopwatch.StartNew();
        _isFinishing = true;
        while (_waiting is { } bytes)
        {
            Thread.Sleep(BetweenTries);
            Try(bytes, mayWait: waited.Elapsed < Patience);
        }
    }

    private void Try(byte[] bytes, bool mayWait)
    {
        _waiting = null;
        try
        {
            if (AtomicFile.TryWrite(path, bytes))
            {
                HasWritten = true;
                refusals.Worked();
            }
            else if (mayWait)
            {
                _waiting = bytes;
                var isLong = Clock.RealTime - _heldSince >= Patience.TotalSeconds;
                if (isLong && !_isFinishing)
                    refusals.Refused(AtomicFile.Held(path));
                _nextTry = Clock.RealTime + (float)(isLong ? BetweenLaterTries : BetweenTries).TotalSeconds;
            }
            else
            {
                refusals.Refused(AtomicFile.Held(path), _isFinishing);
            }
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            refusals.Refused(refusal, _isFinishing);
        }
    }
}
