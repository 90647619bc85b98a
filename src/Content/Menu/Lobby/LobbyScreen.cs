/*
 * Builds the home screen and returns it as a record of the parts that the rest of the menu needs:
 * the state to switch to, the countdown to drive and the button to point at. The sky goes in first
 * and the page over it, so the islands and controls draw in front of the backdrop. The lobby's
 * state component receives the island pictures, the level's name and the play button, and supplies
 * what they show.
 */
using Game;

namespace Content;

/// <summary>The home screen: the next level's island between its neighbours, afloat in the sky.</summary>
internal sealed record LobbyScreen(LobbyState State, Label Countdown)
{
    private static readonly Color Haze = Color.FromHex(0xe2e6ff);

    public Button PlayButton => State._loadGameButton;

    public static LobbyScreen Build(UIRect menu)
    {
        var state = menu.AddState("Lobby");
        LobbySky.Build(state);
        var page = state.AddPage();
        // A group of no size serves as an origin: the islands' offsets count from this one point,
        // whatever the page's size.
        var scene = page.AddGroup("Islands").Sized(0, 0).At(0, 110);
        scene.AddRays(1500, Color.White.WithAlpha(0.55f));
        var previous = AddNeighbour(scene, "Previous island", "icons/check", x: -405, seconds: 5.2f);
        var next = AddNeighbour(scene, "Next island", "icons/lock", x: 405, seconds: 4.4f);
        // Added after its neighbours, whose inner edges at 275 reach under its own edge at 380, so
        // it must draw over them. The three islands float with different periods, which keeps them
        // from moving in step.
        var current = scene.AddPicture(null, 760).Named("Island").Moving(Motions.Float(16, seconds: 3.6f));
        page.AddPicture("brand/logo", 480).At(new Vector2(0.5f, 0.79f), 0, 168);

        var controls = page.AddGroup("Controls").Sized(0, 0).At(new Vector2(0.5f, 0.3f), 0, -235);
        var levelName = controls.AddRibbon("", Tone.Blue, 560);
        // AddRibbon returns the label, so the ribbon itself is moved through the label's parent.
        levelName.Transform.Parent!.At(0, 190);
        var lobby = state.Add(new LobbyState
        {
            _levelsGlobalSettings = Settings.Campaign,
            _biomeNameFormat = "Level {0}",
            _levelName = levelName,
            _prevBiomeIcon = previous,
            _currentBiomeIcon = current,
            _nextBiomeIcon = next,
            _loadGameButton = AddPlayButton(controls),
        });
        return new LobbyScreen(lobby, AddCountdown(controls));
    }

    private static Image AddNeighbour(UIRect scene, string name, string sign, float x, float seconds)
    {
        // The sign is a child of the island, so it floats along with it.
        var island = scene.AddPicture(null, 260, Haze).Named(name).At(x, -300).Moving(Motions.Float(9, seconds));
        island.AddPanel("Sign", Skins.Circle, Palette.Ink.WithAlpha(0.85f)).Sized(84, 84).At(0, -76)
            .AddPicture(sign, 62);
        return island;
    }

    private static Button AddPlayButton(UIRect controls)
    {
        // The pulse runs on a group round the button, so the button's own scale is left alone
        // while its icon and label still beat with it.
        var button = controls.AddGroup("Heartbeat").Moving(Motions.Pulse(1.035f, seconds: 1.6f))
            .AddButton("Play", Tone.Gold, 580, 200);
        button.Require<Image>().BorderScale = 1.4f;
        button.AddPicture("icons/swords", 128).At(-150, 8);
        button.AddLabel("Play", 108).At(70, 10);
        return button;
    }

    /// <summary>The pill takes its height from the label, and so vanishes with it.</summary>
    private static Label AddCountdown(UIRect controls)
    {
        var pill = controls.AddPanel("League countdown", Skins.Pill, Palette.Ink.WithAlpha(0.8f)).Sized(540, 0)
            .At(0, -160);
        pill.UIRect.Add(new VerticalLayout { Alignment = TextAnchor.MiddleRight });
        pill.UIRect.Add(new ContentFitter { FitHeight = true });
        // The caption and the clock are children of the time, so hiding or showing this one label
        // does the same for the whole countdown. Shown, it gives the pill its height of 68.
        var time = pill.AddLabel("", 42, Palette.Gold, align: TextAnchor.MiddleLeft).Sized(156, 68).Hidden();
        time.AddLabel("League ends in", 36, align: TextAnchor.MiddleRight).At(Anchor.Left, -14);
        time.AddPicture("icons/clock", 84).At(Anchor.Left, -356, 4);
        return time;
    }
}
