/*
 * Plays the tutorial from a fresh launch through Pupil, which follows the current step's guidance
 * until a condition holds or the guidance ends. The tests disturb that path with a lost battle,
 * quits, wrong drops, a cancelled touch, random touches or a scene reload, and then let the pupil
 * go on. Most end by checking that Barracks reached level 2, the sign that the tutorial's level-up
 * was still carried out.
 */
using Game;
using Game.Core;
using Game.Tutorials;
using Playtesting;

namespace Tests;

public class FirstMinutesTests
{
    [Theory]
    [InlineData(1080, 1920, 0)]
    [InlineData(405, 720, 0)]
    [InlineData(1080, 2400, 130)]
    public void Following_the_guidance_wins_the_first_battle_and_leads_into_the_second(int width, int height, int notch)
    {
        using var game = Playtest.Launch(options: new LaunchOptions { Seed = height });
        // A notch of 130 leaves a safe area from 65 to 2205 on a screen 2400 high: 65 cut from one
        // end and 130 from the other. A notch of 0 leaves the whole screen.
        game.Resize(width, height, new Rect(0, notch / 2, width, height - notch * 1.5f));

        // The check runs before each action, so every step's sentence is measured while it is on
        // screen.
        new Pupil(game) { BeforeActing = AssertSentenceIsReadableAndHidesNoTarget }.PlayThrough().WaitUntilReady();

        Assert.Equal(1, game.Save.LevelIndex);
        Assert.Equal(2, game.Save.Cards[ItemType.Barracks].Level);
        Assert.Equal(12, game.Save.TutorialsCompleted.Count);
        Assert.Null(TutorialManager.instance);
    }

    [Fact]
    public void A_lost_first_battle_still_pays_for_the_level_up()
    {
        using var game = Playtest.Launch();
        var pupil = new Pupil(game);
        // Stops once the fight has been started, so that the wall falls in a real battle.
        pupil.PlayUntil(() => game.Save.TutorialsCompleted.Contains("start_fight")).Seconds(2);

        game.Wall.TakeDamage(float.MaxValue);
        pupil.PlayThrough();

        // The level index stays at 0 because the battle was lost, yet the level-up below must
        // still have been affordable.
        Assert.Equal(0, game.Save.LevelIndex);
        Assert.Equal(2, game.Save.Cards[ItemType.Barracks].Level);
    }

    [Fact]
    public void Quitting_at_every_step_leaves_a_game_that_guides_the_player_to_the_end()
    {
        using var game = Playtest.Launch();
        var quitAt = new HashSet<string>();
        var pupil = new Pupil(game)
        {
            BeforeActing = step =>
            {
                // Add returns true only the first time a name is seen, so each step quits once.
                // Quitting on every visit would bring the same step back without end.
                if (quitAt.Add(step.Name))
                    game.CloseAndRelaunch();
            },
        };

        pupil.PlayUntil(() => game.Save.ProfileTutorialComplete && Pupil.Step is null, seconds: 2000);

        // Counts the distinct steps that were interrupted; adding or renaming a step can change
        // this number.
        Assert.Equal(22, quitAt.Count);
        Assert.Equal(2, game.Save.Cards[ItemType.Barracks].Level);

        // The menu's own popups are held back no longer.
        Assert.IsType<LeaderboardPopup>(PopupManager.instance.GetActivePopup());
    }

    [Fact]
    public void Every_wrong_drop_puts_the_item_back_and_shows_the_way_again()
    {
        using var game = Playtest.Launch();
        var pupil = new Pupil(game);
        var field = game.Field;
        var inventory = game.Inventory;
        Vector2[] wrongPlaces =
        [
            // The grid cell whose coordinates equal the gun's placement.
            field.GetCellPositionByCoordinates(1, 0),
            field.GetCellPositionByCoordinates(3, 3),
            field.GunsFieldExtension.GetCellPositionByIndex(0),
            inventory.Transform.Position.XY + new Vector2(3, 0),
            new(-30, 30),
        ];

        foreach (var name in new[] { "Merge", "Place the cannon", "Place the barracks", "Place the apple tree" })
        {
            pupil.PlayUntil(() => Pupil.Step?.Name == name);
            // The drag that the guidance shows, taken before any mistake, is the reference for the
            // check after all the wrong drops.
            var way = pupil.WatchDrag();
            // A copy of the list, so the comparison after each drop also catches a changed order.
            var items = inventory.Items.ToList();
            foreach (var place in wrongPlaces)
            {
                game.Drag(way.From, game.ToScreen(place));
                Assert.Equal(items, inventory.Items);
            }

            // After five wrong drops the step must not have advanced, and the finger must show the
            // same start and end.
            Assert.Equal((name, way), (Pupil.Step?.Name, pupil.WatchDrag()));
        }
    }

    [Fact]
    public void A_cancelled_touch_puts_its_item_back_and_the_finger_shows_the_way_again()
    {
        using var game = Playtest.Launch();
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => Pupil.Step?.Name == "Merge");
        // The position is stored as well as the items, since an item could stay in the list and
        // still be drawn out of place.
        var (items, slot) = (game.Inventory.Items.ToList(), game.Inventory.Items[0].Position);

        var way = pupil.WatchDrag();
        // The touch is cancelled halfway instead of released, so no drop takes place.
        game.Press(way.From).MoveTo(Display.Size / 2).Cancel();

        Assert.Equal(items, game.Inventory.Items);
        Assert.Equal(slot, items[0].Position);
        Assert.Equal(way, pupil.WatchDrag());
        // Reaching a later step shows that the cancelled touch left nothing stuck.
        pupil.PlayUntil(() => Pupil.Step?.Name == "Fight");
    }

    [Fact]
    public void The_touch_that_ends_the_guidance_already_drags_an_item()
    {
        using var game = Playtest.Launch();
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => Pupil.Step?.Name == "Carry on").Seconds(1);
        var building = game.Field.Items.OfType<Bumper>().Last();

        // One gesture has to do two things: end the "Carry on" step and carry the building into
        // the inventory. If the step swallowed the touch, the inventory would stay empty.
        game.DragItem(building, game.Inventory.Transform.Position.XY);

        Assert.Null(Pupil.Step);
        Assert.Equal([building], game.Inventory.Items);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Stray_taps_and_drags_at_any_moment_never_strand_the_player(int seed)
    {
        using var game = Playtest.Launch();
        var pupil = new Pupil(game);
        // The seed makes the same touches come again on each run, so a failure can be repeated.
        var random = new Random(seed);

        pupil.PlayUntil(() =>
        {
            // This runs inside the pupil's stop condition, so up to 25 stray touches fall between
            // its own actions. About one in three is a drag to another random point; the rest move
            // to where the pointer already is, which makes them taps.
            for (var touches = 0; touches < 25 && Pupil.Step is not null; touches++)
                game.Press(Anywhere()).MoveTo(random.Next(3) == 0 ? Anywhere() : Input.PointerPosition, 0).Release();
            return game.Save.ProfileTutorialComplete;
        });

        Assert.Equal(2, game.Save.Cards[ItemType.Barracks].Level);

        Vector2 Anywhere() => Display.Size * new Vector2(random.NextSingle(), random.NextSingle());
    }

    [Theory]
    [InlineData("Barracks")]
    [InlineData("Place the cannon")]
    [InlineData("Level up")]
    public void A_scene_that_ends_in_the_middle_of_a_link_starts_its_chain_anew(string stepName)
    {
        using var game = Playtest.Launch();
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => Pupil.Step?.Name == stepName);

        // Reloads the scene at once while the process and its save stay alive, unlike the quitting
        // test, which relaunches the game.
        SceneSystem.Instance.ReloadActiveScene(async: false);
        game.Seconds(2);
        pupil.PlayThrough();

        Assert.Equal(2, game.Save.Cards[ItemType.Barracks].Level);
    }

    private static void AssertSentenceIsReadableAndHidesNoTarget(TutorialStep step)
    {
        // Single also fails when two sentences are shown at the same time.
        var sentence = Assert.Single(Scenes.FindAll<TextUI>());
        var panel = sentence.UIRect.WorldBounds;
        var label = sentence.SceneObject.GetInChildren<Label>()!;
        // Two opposite corners are enough, because both shapes are upright rectangles.
        Assert.True(Display.SafeArea.Contains(panel.Min) && Display.SafeArea.Contains(panel.Max), step.Name);
        Assert.True(label.ShownFontSize >= 42, step.Name);

        var holes = Scenes.FindAll<AttentionMask>().Select(mask => mask._attentionMaskZone);
        var arrows = Scenes.FindAll<ArrowUI>().Select(arrow => arrow.SceneObject.GetInChildren<Image>()!.UIRect);
        var overlaps = holes.Concat(arrows).Select(rect => rect.WorldBounds.Intersect(panel));
        // Rectangles that do not meet give an intersection with no width or no height. Touching
        // edges therefore pass.
        Assert.True(overlaps.All(overlap => overlap.Width <= 0 || overlap.Height <= 0), step.Name);
    }
}
