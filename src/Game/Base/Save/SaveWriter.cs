using System.Diagnostics;

namespace Game.Core;

/// <summary>
/// Puts the save's bytes in its file, all of them or none. While another program holds the file, the bytes wait and
/// are tried again on later frames, so that the picture never stops for it; newer bytes take the place of any that
/// still wait, so the file only ever moves forward.
/// </summary>
internal sealed class SaveWriter(string path, SaveRefusals refusals)
{
    /// <summary>A backup, a sync tool or a virus scanner holds a file for a moment, not for this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan BetweenTries = TimeSpan.FromMilliseconds(100);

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
            Try(bytes, mayWait: Clock.RealTime - _heldSince < Patience.TotalSeconds);
    }

    /// <summary>
    /// The run ends, and there are no later frames: bytes that wait for the file wait here, as long as they would have
    /// waited on frames.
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
                _nextTry = Clock.RealTime + (float)BetweenTries.TotalSeconds;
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
