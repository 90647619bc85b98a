/*
 * Builds the dialog for the player's nickname, avatar and sound. The static frame is laid out
 * first; the popup component then gets the text field, an empty grid, a template to fill that grid
 * with and the mark for the chosen avatar. The sound switch works apart from the popup, through
 * components on its own button.
 */
using Game;
using Game.UI;

namespace Content;

/// <summary>The popup in which the player picks a nickname and an avatar, and switches the sound.</summary>
internal static class ProfileDialog
{
    private const float AvatarSize = 172;

    public static PlayerProfilePopup Build(UIRect menu)
    {
        var state = menu.AddState("Profile popup");
        var dialog = state.AddDialog("Profile", Tone.Blue, 920, 1420);
        var panel = dialog.Panel;
        panel.AddLabel("Nickname", 38, Palette.Lilac).At(Anchor.Top, 0, -116);
        panel.AddLabel("Avatar", 38, Palette.Lilac).At(Anchor.Top, 0, -322);
        var grid = panel.AddPanel("Avatars", Skins.Well).Sized(820, 820).At(Anchor.Top, 0, -770).UIRect;
        // Four avatars fit in a row, as 4 x 172 + 3 x 22 = 754 stays within 820 and a fifth would
        // need 948. The same sum gives four rows, so up to 16 avatars fit in the well.
        grid.Add(new GridLayout { CellSize = new(AvatarSize), Spacing = new(22), Alignment = TextAnchor.MiddleCenter });

        // A child of the panel rather than the grid, or the layout would treat it as one more
        // avatar. It is added after the grid to draw over it, and its extra 24 shows as a rim of
        // 12 on each side.
        var mark = panel.AddPicture("menu/pick", AvatarSize + 24).Named("Chosen avatar");
        mark.AddPicture("icons/check", 80).At(Anchor.BottomRight, -28, 28);
        AddSoundSwitch(panel).At(Anchor.Bottom, -255, 126);
        var save = panel.AddTextButton("Save", Tone.Green, 486).At(Anchor.Bottom, 167, 126);
        return state.Add(new PlayerProfilePopup
        {
            _popupButtons = [new(PopupResults.Accepted, save), dialog.AddCloseButton()],
            _usersConfig = Settings.Users,
            _inputField = AddNicknameField(panel).At(Anchor.Top, 0, -214),
            _userIconTemplate = Templates.Shared("menu/avatar", PickableAvatar),
            _iconsTransformParent = grid,
            _selectedMark = mark.UIRect,
        });
    }

    private static TextField AddNicknameField(Image panel)
    {
        var field = panel.AddPanel("Nickname field", Skins.Paper).Sized(820, 124);
        field.AddPicture("icons/pencil", 76).At(Anchor.Right, -66, 4);
        var text = field.AddNickname(56, 660).At(-38, 4);
        (text.Color, text.Outline) = (Palette.Ink, false);
        // The component shows its text in the nickname label, which takes rich text literally.
        return field.UIRect.Add(new TextField { Label = text });
    }

    private static Button AddSoundSwitch(Image panel)
    {
        var button = panel.AddButton("Sound", Tone.Blue, 310, 150);
        button.AddLabel("Sound", 42).At(46, Buttons.FaceLift);
        var toggle = button.UIRect.Add(new ImageToggle
        {
            _buttonReference = button,
            _image = button.AddPicture(null, 84).At(-76, Buttons.FaceLift),
            _onSprite = Art.Get("icons/sound_on"),
            _offSprite = Art.Get("icons/sound_off"),
        });
        // Added last because it works through the toggle, which must exist by then.
        button.UIRect.Add(new SoundSwitch { _toggle = toggle });
        return button;
    }

    private static UserIcon PickableAvatar()
    {
        // The picture is the avatar's image and its button at once, so the whole face can be
        // tapped.
        var picture = UIRect.Create("Avatar").Add<Image>();
        picture.MakeButton();
        return picture.UIRect.Add(new UserIcon { _icon = picture });
    }
}
