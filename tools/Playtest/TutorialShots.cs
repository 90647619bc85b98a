/*
 * Plays the tutorial through with a Pupil, saving a numbered picture before each step it acts on.
 */
namespace Playtesting;

/// <summary>Photographs each step of a new player's guidance.</summary>
internal static class TutorialShots
{
    public static void Take(string[] arguments)
    {
        var folder = Directory.CreateDirectory(arguments.FirstOrDefault("tutorial")).FullName;
        var numbers = arguments.Skip(1).Select(int.Parse).ToArray();
        // A width without a height is ignored in favour of 540 by 960. A third number is the
        // notch, 0 if absent.
        var (width, height) = numbers.Length >= 2 ? (numbers[0], numbers[1]) : (540, 960);
        var notch = numbers.ElementAtOrDefault(2);

        using var game = Playtest.Launch().Resize(width, height, new Rect(0, 0, width, height - notch));
        var count = 0;
        var pupil = new Pupil(game)
        {
            BeforeActing = step => game.Screenshot(Path.Combine(folder, $"{++count:00} {step.Name}.png")),
        };
        pupil.PlayThrough();
    }
}
