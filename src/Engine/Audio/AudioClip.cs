using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A sound in memory: 16-bit samples, with the channels interleaved.</summary>
public sealed class AudioClip(short[] samples, int sampleRate, int channels = 1)
{
    private const int PcmFormat = 1;

    private static readonly RunLocal<Dictionary<string, AudioClip>> Loaded = new(() => []);

    public ReadOnlySpan<short> Samples => samples;
    public int SampleRate => sampleRate;
    public int Channels => channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)samples.Length / channels / sampleRate;

    /// <summary>A WAV file of the content's sounds folder, named without its extension and read once a run.</summary>
    /// <exception cref="IOException">The file is missing, a folder or cut short.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    /// <exception cref="InvalidDataException">It is not a WAV file of 16-bit samples.</exception>
    public static AudioClip Get(string name)
    {
        if (Loaded.Value.TryGetValue(name, out var known))
            return known;

        var path = Path.Combine(Application.ContentFolder, "sounds", name + ".wav");
        if (Directory.Exists(path))
            throw new IOException("This is a folder, not a sound.");
        using var reader = new BinaryReader(File.OpenRead(path));
        return Loaded.Value[name] = Read(reader);
    }

    private static AudioClip Read(BinaryReader reader)
    {
        if (!reader.ReadBytes(12).AsSpan().EndsWith("WAVE"u8))
            throw new InvalidDataException("This is not a WAV file.");

        var format = new BinaryReader(new MemoryStream(ReadChunk(reader, "fmt "u8)));
        var (encoding, channels, sampleRate) = (format.ReadUInt16(), format.ReadUInt16(), format.ReadInt32());
        var (_, _, bitsPerSample) = (format.ReadInt32(), format.ReadUInt16(), format.ReadUInt16());
        if (encoding != PcmFormat || bitsPerSample != 16 || channels == 0 || sampleRate <= 0)
            throw new InvalidDataException("A sound must be made of plain 16-bit samples.");

        var data = MemoryMarshal.Cast<byte, short>(ReadChunk(reader, "data"u8));
        return new AudioClip(data.ToArray(), sampleRate, channels);
    }

    /// <summary>Skips ahead to the next chunk with a tag. Chunks are padded to an even length.</summary>
    private static byte[] ReadChunk(BinaryReader reader, ReadOnlySpan<byte> tag)
    {
        while (true)
        {
            var isWanted = tag.SequenceEqual(reader.ReadBytes(tag.Length));
            var length = reader.ReadUInt32();
            if (length > reader.BaseStream.Length - reader.BaseStream.Position)
                throw new EndOfStreamException("The WAV file is cut short.");

            var bytes = reader.ReadBytes((int)length);
            reader.BaseStream.Position += length % 2;
            if (isWanted)
                return bytes;
        }
    }
}
