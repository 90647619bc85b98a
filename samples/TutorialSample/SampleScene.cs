/*
 * Sets up a small scene of its own to show a tutorial at work. Install makes the managers,
 * registers Build under Name and loads it; Build then makes one screen with a menu state and a
 * shop state, which GameCanvas switches between. Showing the shop makes TutorCanvas ask for the
 * tutorial from ShopTutorial, whose second step finds its button by the id "buy".
 */
using Content;
using Game.Core;
using Game.UI;

namespace Game.Tutorials.Examples;

/// <summary>A menu with a shop, whose tutorial greets the player and then has them buy something.</summary>
public static class SampleScene
{
    public const string Name = "TutorialSample";

    /// <summary>What a host calls in place of <see cref="GameContent.Install"/>.</summary>
    public static void Install()
    {
        new SceneObject("Pools").Add<PoolManager>();
        new SceneObject("Canvases").Add<UIManager>();
        LoadScreenTemplates.BuildManager(new SceneObject("Systems").Transform);
        Scenes.Register(Name, Build);
        Scenes.Load(Name);
    }

    private static void Build()
    {
        var screen = Screens.Create("Sample").Hidden();
        screen.AddPanel("Background", null, Palette.Sky).Stretched();
        UIRect menu = screen.AddState("Menu"), shop = screen.AddState("Shop state");
        // The same object goes to the canvas that asks for it and to the stage; a second call of
        // ShopTutorial would give them two different tutorials.
        var tutorial = ShopTutorial();
        var menuState = menu.Add<UICanvasController>();
        var canvas = screen.Add(new GameCanvas
        {
            Menu = menuState,
            Tutor = shop.Add(new TutorCanvas { _tutorial = tutorial }),
            _activeState = menuState,
        });

        menu.AddTextButton("Shop", Tone.Blue).OnClick.AddListener(canvas.ShowShop);
        var buy = shop.AddTextButton("Buy", Tone.Green).At(0, -200);
        buy.OnClick.AddListener(canvas.ShowMenu);

        // The screen was made hidden; as the only canvas passed, this one becomes the container's
        // canvas to activate.
        SceneBasics.Build(canvas);
        // The key must match the ids in ShopTutorial's second step, by which the mask, the finger
        // and the linked button name their object.
        new TutorialStage(new() { ["buy"] = buy }).Add(tutorial);
        new SceneObject("Save").Add<SaveManager>();
    }

    private static Tutorial ShopTutorial() => new()
    {
        _id = "shop",
        _sendToAnalytics = false,
        _steps =
        [
            new TapOnScreen
            {
                _toolsInvokeData = [new AttentionMaskInvokeData { UseAsFullScreenDarkImage = true }, Say("Welcome!")],
            },
            new TapOnButton
            {
                _toolsInvokeData =
                [
                    new AttentionMaskInvokeData { ShowOnObjectId = "buy", SizeDeltaOffset = new Vector2(60) },
                    new FingerUIInvokeData { ShowOnObjectId = "buy" },
                    new InvisibleLinkedButtonInvokeData { LinkedButtonObjectId = "buy" },
                    Say("Buy something."),
                ],
            },
        ],
    };

    private static TextUIInvokeData Say(string sentence) =>
        new() { TextDisplay = sentence, AnchoredPosition = new Vector2(0, 200), RectSizeDelta = new Vector2(860, 220) };
}
