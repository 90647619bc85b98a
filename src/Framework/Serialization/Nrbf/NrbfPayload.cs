namespace Game.Core;

/// <summary>
/// A file's bytes as the decoder reads them, which remember where the latest text began. The decoder reads a text's
/// length a byte at a time and then its bytes at once, while it reads every number other than a length at once.
/// </summary>
internal sealed class NrbfPayload(byte[] bytes) : MemoryStream(bytes, writable: false)
{
    private bool _afterByte;

    /// <summary>Where the bytes of the latest text begin, just after its length; or -1.</summary>
    public int LatestTextAt { get; private set; } = -1;

    public override int ReadByte()
    {
        _afterByte = true;
        return base.ReadByte();
    }

    public override int Read(byte[] buffer, int offset, int count)
    {
        Note();
        return base.Read(buffer, offset, count);
    }

    public override int Read(Span<byte> buffer)
    {
        Note();
        return base.Read(buffer);
    }

    private void Note()
    {
        if (_afterByte)
            LatestTextAt = (int)Position;
        _afterByte = false;
    }
}
