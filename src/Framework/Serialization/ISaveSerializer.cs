using System.Text;

namespace Game.Core;

/// <summary>Turns a record, with all that it holds, into bytes and back. Failures are logged, never thrown.</summary>
public interface ISaveSerializer
{
    /// <summary>A record that cannot be converted writes nothing at all.</summary>
    void Serialize<T>(T obj, Stream stream, Encoding? encoding = null);

    /// <summary>The record, or the default value when the stream holds none of that type.</summary>
    T? Deserialize<T>(Stream stream, Encoding? encoding = null);
}
