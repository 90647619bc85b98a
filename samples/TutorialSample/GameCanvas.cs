using Game.Core;
using Game.UI;

namespace Game.Tutorials.Examples;

/// <summary>Switches between a menu and a shop that has a tutorial. The R key reloads the scene.</summary>
public sealed class GameCanvas : UICanvasController
{
    private const float FadeDuration = 0.2f;

    [Authored] public UICanvasController Menu = null!;
    [Authored] public TutorCanvas Tutor = null!;

    public void ShowMenu() => SetState(Menu, FadeDuration);

    public void ShowShop() => SetState(Tutor, FadeDuration);

    protected override void Update()
    {
        if (Input.WasPressed(Key.R))
            SceneSystem.Instance.ReloadActiveScene(LoadScreens.CutoutCube, async: false);
    }
}
