/*
 * Checks that SaveJSONSerializer writes type names sparingly and refuses input it cannot accept.
 * Records go through memory streams as UTF-8 text, and Read turns such text back into a Home.
 * Failed reads must give null and a logged error instead of an exception.
 */
using System.Text;
using Game.Core;

namespace Tests;

public class SaveJSONSerializerTests
{
    /// <summary>
    /// Covers empty text, text cut off inside a string, a type name from the framework, one from
    /// this test assembly, and arrays nested 200 deep. The type names sit in an object field, which
    /// would itself accept any type.
    /// </summary>
    public static TheoryData<string> Hostile =>
    [
        "",
        """{ "Pet": { "Name": "cut sho""",
        """{ "Anything": { "$type": "System.IO.MemoryStream, System.Private.CoreLib" } }""",
        """{ "Anything": { "$type": "Tests.TestRun, Tests" } }""",
        """{ "Anything": """ + new string('[', 200) + new string(']', 200) + "}",
    ];

    [Fact]
    public void A_type_is_named_only_where_the_field_does_not_fix_it()
    {
        using var run = new TestRun();
        var stream = new MemoryStream();

        new SaveJSONSerializer().Serialize(new Home { Pet = new Dog { Name = "Rex" }, Guard = new Dog() }, stream);

        var text = Encoding.UTF8.GetString(stream.ToArray());
        // The ordinal comparison matters: a culture-aware one ignores a leading byte order mark
        // and would let it pass.
        Assert.StartsWith("{", text, StringComparison.Ordinal);
        // Two pieces mean one "$type". Pet is declared as Animal but holds a Dog, so it needs the
        // name; Guard is declared as the sealed Dog and does not.
        Assert.Equal(2, text.Split("$type").Length);
        Assert.Equal("Rex", Assert.IsType<Dog>(Read(text)!.Pet).Name);
    }

    [Theory]
    [MemberData(nameof(Hostile))]
    public void Broken_text_and_unexpected_types_are_logged_and_yield_no_record(string text)
    {
        using var run = new TestRun();

        Assert.Null(Read(text));
        run.ExpectError();
    }

    private static Home? Read(string text) =>
        new SaveJSONSerializer().Deserialize<Home>(new MemoryStream(Encoding.UTF8.GetBytes(text)));

    private class Animal
    {
        public string Name { get; set; } = "";
    }

    private sealed class Dog : Animal;

    private sealed record Home(Animal? Pet = null, Dog? Guard = null, object? Anything = null);
}
