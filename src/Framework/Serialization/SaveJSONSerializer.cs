/*
 * Writes a record as indented JSON and reads it back, with one settings object shared by both
 * directions. Both methods catch and log every exception, so a caller sees a failed write only in
 * the log, and a failed read as the default of T.
 */
using System.Text;
using Newtonsoft.Json;

namespace Game.Core;

/// <summary>Indented JSON that names a type only where the field does not fix it. Success closes the stream.</summary>
public sealed class SaveJSONSerializer : ISaveSerializer
{
    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    public JsonSerializerSettings SerializerSettings = new() { TypeNameHandling = TypeNameHandling.Auto };

    public void Serialize<T>(T obj, Stream stream, Encoding? encoding = null)
    {
        try
        {
            // The text is complete before the stream is touched, so a record that cannot be
            // serialized leaves the stream unwritten.
            var text = JsonConvert.SerializeObject(obj, Formatting.Indented, SerializerSettings);
            using var writer = new StreamWriter(stream, encoding ?? Utf8);
            writer.Write(text);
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
            var serializer = JsonSerializer.Create(SerializerSettings);
            serializer.SerializationBinder = new ExpectedTypesBinder(typeof(T));
            // Text that follows the record makes the read fail instead of being ignored.
            serializer.CheckAdditionalContent = true;

            var reader = new JsonTextReader(new StreamReader(stream, encoding ?? Utf8));
            var record = serializer.Deserialize<T>(reader) ?? throw new JsonException("The file holds no record.");
            reader.Close();
            return record;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return default;
        }
    }
}
