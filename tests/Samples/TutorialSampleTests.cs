/*
 * Plays the tutorial sample from the first shop tap to its save file, and checks that neither the
 * game's save nor the manager's current data lists the tutorial.
 */
using Game.Core;
using Game.Tutorials;
using Game.Tutorials.Examples;
using Playtesting;

namespace Tests;

public class TutorialSampleTests
{
    [Fact]
    public void The_sample_shows_its_tutorial_once_and_writes_it_to_its_own_file_when_the_scene_ends()
    {
        using var game = Playtest.Launch(options: new LaunchOptions { Install = SampleScene.Install });

        // The finger is looked up only after the first two taps have run, since C# evaluates that
        // argument then.
        game.Tap("Shop").Tap(Vector2.One).Tap(game.Find<FingerUI>().Transform.Position.XY).Tap("Shop");
        Assert.Null(TutorialManager.instance!.RunningTutorial);
        game.PressKey(Key.R).Seconds(2);

        var written = SaveSystem.LoadData<SaveDataExample>(SaveManager.Path, new SaveJSONSerializer())!;
        Assert.Equal(["shop"], written.TutorialsCompleted);
        Assert.Empty(game.Save.TutorialsCompleted);
        Assert.Empty(SaveManager.Data.TutorialsCompleted);
    }
}
