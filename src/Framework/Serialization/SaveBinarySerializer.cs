using System.Text;

namespace Game.Core;

/// <summary>
/// MS-NRBF, for records made of primitives, texts, enums, arrays, lists, dictionaries and further
/// <see cref="SerializableAttribute"/> records. The stream stays open and the encoding is ignored.
/// </summary>
public sealed class SaveBinarySerializer : ISaveSerializer
{
    public void Serialize<T>(T obj, Stream stream, Encoding? encoding = null)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(obj);
            var bytes = NrbfWriter.Write(obj);

            // The reader has limits. A file beyond them must never replace one that can be read.
            NrbfReader.Read(bytes, typeof(T));
            stream.Write(bytes);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public T? Deserialize<T>(Stream stream, Encoding? encoding = null)
    {
        try
        {
            return (T)NrbfReader.Read(stream, typeof(T));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return default;
        }
    }
}
