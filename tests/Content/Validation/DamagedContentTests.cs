using System.Text.RegularExpressions;
using Content;
using Newtonsoft.Json.Linq;
using Playtesting;

namespace Tests;

/// <summary>
/// An install that lost or garbled some of its files, as a partial unzip leaves it. The game either stops with the
/// file and the reason, as the window's host does with a <see cref="ContentException"/>, or plays on without a picture.
/// </summary>
public class DamagedContentTests
{
    public enum Damage
    {
        Deleted,
        Emptied,
        Garbled,
        WithoutViewBox,
        MadeAFolder,
        KeyRemoved,
    }

    [Theory]
    // The splash, the load screen, the first battle and the menu, each built from a picture of its own.
    [InlineData("art/ui/fade.svg", Damage.Deleted, false, "art/ui/fade.svg: the picture is missing")]
    [InlineData("art/ui/wipe.svg", Damage.MadeAFolder, false, "art/ui/wipe.svg: this is a folder, not a picture")]
    [InlineData("art/field/aim_dot.svg", Damage.WithoutViewBox, false,
        "art/field/aim_dot.svg: the picture has no viewBox that gives its size")]
    [InlineData("art/ui/panel.svg", Damage.Emptied, false, "art/ui/panel.svg: the file is empty")]
    [InlineData("art/menu/sky.svg", Damage.Garbled, true, "art/menu/sky.svg: this is not an SVG picture: ")]
    // A picture that the settings name is read with them.
    [InlineData("art/items/barracks_1.svg", Damage.Garbled, false, "art/items/barracks_1.svg: this is not an SVG")]
    [InlineData("art", Damage.Deleted, false, "{content}/art: the folder of the game's pictures is missing")]
    [InlineData("settings/sounds", Damage.Deleted, false, "settings/sounds: the folder is missing")]
    // A sound is named as its own file, not as the settings that name it.
    [InlineData("sounds/click.wav", Damage.MadeAFolder, false, "sounds/click.wav: This is a folder, not a sound.")]
    [InlineData("sounds/click.wav", Damage.Garbled, false, "sounds/click.wav: This is not a WAV file.")]
    [InlineData("sounds/click.wav", Damage.Deleted, false, "sounds/click.wav: the sound is missing")]
    [InlineData("settings/game.json#StartResources", Damage.KeyRemoved, false,
        "settings/game.json: StartResources is missing")]
    [InlineData("settings/field.json#GunCellsAmount", Damage.KeyRemoved, false,
        "settings/field.json: GunCellsAmount is missing")]
    public void A_file_that_the_game_cannot_do_without_stops_it_with_the_files_name_and_the_reason(
        string file, Damage damage, bool veteran, string fault)
    {
        using var content = new BrokenContent();
        Inflict(damage, content.Folder, file);

        var stop = Assert.Throws<ContentException>(() => Launch(content.Folder, veteran).Dispose());

        Assert.StartsWith(fault.Replace("{content}", content.Folder), stop.Message);
    }

    [Fact]
    public void A_start_without_the_content_folder_names_it()
    {
        var missing = Path.Combine(Path.GetTempPath(), $"bumperhold-missing-{Guid.NewGuid():N}");

        var stop = Assert.Throws<ContentException>(() => Launch(missing, veteran: false).Dispose());

        Assert.Equal($"{missing}: the folder of the game's content is missing", stop.Message);
    }

    /// <summary>Its size can be read, so the screen is laid out, and only painting finds the rest cut off.</summary>
    [Fact]
    public void A_picture_whose_drawing_is_cut_short_is_left_out_and_told_of_once()
    {
        using var content = new BrokenContent();
        var panel = Path.Combine(content.Folder, "art/ui/panel.svg");
        var drawing = File.ReadAllText(panel);
        File.WriteAllText(panel, drawing[..(drawing.IndexOf('>') + 1)] + "<rect width=");

        using var game = Launch(content.Folder, veteran: false);
        Photo.Take();
        game.Tap(game.PointOf("Summon")).Frames(30);
        Photo.Take();

        Assert.Single(game.Inventory.Items);

        var error = Assert.Single(game.Errors);
        Assert.StartsWith("The picture ui/panel cannot be painted, and is left out: ", error.Text);
        game.Entries.Remove(error);
    }

    /// <summary>
    /// What a damaged install comes to must never befall a whole one, whichever screen shows a picture.
    /// </summary>
    [Fact]
    public void Every_shipped_picture_has_a_size_and_a_drawing()
    {
        using var run = new TestRun();
        var art = Path.Combine(Application.ContentFolder, "art");
        var names = Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(art, path), null).Replace('\\', '/')).ToList();

        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.NotNull(Art.Optional(name)));
    }

    [Fact]
    public void A_window_icon_that_cannot_be_read_is_done_without()
    {
        using var content = new BrokenContent();
        File.WriteAllText(Path.Combine(content.Folder, "art/brand/app_icon.svg"), "<svg viewBox='0 0 64 64'><path");
        using var run = new TestRun(host => host with { ContentFolder = content.Folder });

        Assert.Null(Art.Optional("brand/app_icon"));
        Assert.NotNull(Art.Optional("brand/logo"));
        run.ExpectError("art/brand/app_icon.svg: ");
    }

    private static void Inflict(Damage damage, string folder, string file)
    {
        var path = Path.Combine(folder, file.Split('#')[0]);
        switch (damage)
        {
            case Damage.Deleted when Directory.Exists(path):
                Directory.Delete(path, recursive: true);
                break;
            case Damage.Deleted:
                File.Delete(path);
                break;
            case Damage.Emptied:
                File.WriteAllBytes(path, []);
                break;
            case Damage.Garbled:
                File.WriteAllBytes(path, [.. Enumerable.Range(0, 512).Select(i => (byte)(i * 37 % 251))]);
                break;
            case Damage.WithoutViewBox:
                File.WriteAllText(path, Regex.Replace(File.ReadAllText(path), """ viewBox="[^"]*" """.Trim(), ""));
                break;
            case Damage.MadeAFolder:
                File.Delete(path);
                Directory.CreateDirectory(path);
                break;
            case Damage.KeyRemoved:
                var json = JObject.Parse(File.ReadAllText(path));
                json.Remove(file.Split('#')[1]);
                File.WriteAllText(path, json.ToString());
                break;
        }
    }

    /// <summary>
    /// Plays until the first scene is ready, stopping as the window's host does at a fault of the content.
    /// </summary>
    private static Playtest Launch(string content, bool veteran) => Playtest.Launch(
        veteran ? Saves.PastTheTutorials : null,
        new LaunchOptions
        {
            ConfigureHost = host => host with
            {
                ContentFolder = content,
                Log = entry =>
                {
                    if (ContentException.Of(entry.Exception) is { } fault)
                        throw fault;
                    host.Log(entry);
                },
            },
        });
}
