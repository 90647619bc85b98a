/*
 * Builds two popups about the player, one for a new level and one for editing the profile. Both
 * builders follow the same path: add a state to the menu, lay out a dialog, then add the popup
 * component with references to the widgets that it fills or listens to. The private helpers make
 * the pieces of the profile and leave their placing to the builder.
 */
using Game;
using Game.UI;

namespace Content;

/// <summary>The popups about the player: a new level, and the profile.</summary>
public static class PlayerDialogs
{
    /// <summary>
    /// Sets both the grid's cells and the size of the mark, so the two change together.
    /// </summary>
    private const float AvatarSize = 172;

    public static LevelUpPopup BuildLevelUp(UIRect menu)
    {
        var state = menu.AddState("Level-up popup");
        var panel = state.AddDialog("Level up!", Tone.Gold, 840, 1040).Panel;
        // A group for the badge, its rays and the burst, so that they share one centre and move as
        // one.
        var glory = panel.AddGroup("Glory").At(Anchor.Top, 0, -330);
        glory.AddRays(780, Palette.Gold.WithAlpha(0.85f));
        var badge = glory.AddPicture("menu/level_badge", 400).Moving(Motions.Pulse(1.06f, seconds: 1.4f));

        panel.AddLabel("Your reward", 44, Palette.Lilac).At(Anchor.Top, 0, -596);
        var prize = panel.AddPanel("Prize", Skins.Well).Sized(500, 150).At(Anchor.Top, 0, -716);
        prize.AddPicture("icons/cash", 130).At(-130, 0);
        // Hidden at first; the popup reveals it through _continueBtn. It has to stay in the button
        // list too, since it is the only way offered here to accept.
        var close = panel.AddTextButton("Continue", Tone.Green).At(Anchor.Bottom, 0, 130).Hidden();
        state.AddConfettiRain();
        glory.AddConfettiBurst(reach: 620, seconds: 2.4f);
        // The level's label is a child of the badge and pulses with it. The reward's label starts
        // at 0 for the updater to change over 1.1 seconds; read as a .NET number format, "+0"
        // turns 250 into "+250".
        return state.Add(new LevelUpPopup
        {
            _popupButtons = [new(PopupResults.Accepted, close)],
            _levelText = badge.AddLabel("", 160, width: 230),
            _rewardValue = prize.AddLabel("0", 84, width: 270).At(76, 0).UIRect.Add(new TextValueUpdater
            {
                _updateTextStrategy = UpdateTextStrategies.ValueFormat,
                ValueFormat = "+0",
                _changeDuration = 1.1f,
            }),
            _continueBtn = close,
            _continueBtnShowDuration = 0.35f,
        });
    }

    public static PlayerProfilePopup BuildProfile(UIRect menu)
    {
        var state = menu.AddState("Profile popup");
        var dialog = state.AddDialog("Profile", Tone.Blue, 920, 1420);
        var panel = dialog.Panel;
        panel.AddLabel("Nickname", 38, Palette.Lilac).At(Anchor.Top, 0, -116);
        panel.AddLabel("Avatar", 38, Palette.Lilac).At(Anchor.Top, 0, -322);
        // The well starts empty: the popup receives it as the parent for its avatars and
        // PickableAvatar as their template.
        var grid = panel.AddPanel("Avatars", Skins.Well).Sized(820, 820).At(Anchor.Top, 0, -770).UIRect;
        grid.Add(new GridLayout { CellSize = new(AvatarSize), Spacing = new(22), Alignment = TextAnchor.MiddleCenter });

        // It must stay outside the grid, whose layout would otherwise give it a cell, and must
        // come after it to lie over the avatars.
        var mark = panel.AddPicture("menu/pick", AvatarSize + 24).Named("Chosen avatar");
        mark.AddPicture("icons/check", 80).At(Anchor.BottomRight, -28, 28);
        // The switch and the Save button together span the width of the well: one covers -410 to
        // -100 and the other -76 to 410, with 24 between them.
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
        // The text is 660 wide and shifted left by 38, so it ends at 292, short of the pencil,
        // which begins at 306.
        var text = field.AddNickname(56, 660).At(-38, 4);
        (text.Color, text.Outline) = (Palette.Ink, false);
        return field.UIRect.Add(new TextField { Label = text });
    }

    private static Button AddSoundSwitch(Image panel)
    {
        var button = panel.AddButton("Sound", Tone.Blue, 310, 150);
        button.AddLabel("Sound", 42).At(46, Buttons.FaceLift);
        // The picture starts without a sprite; the toggle holds the two to choose from and the
        // button that flips it.
        var toggle = button.UIRect.Add(new ImageToggle
        {
            _buttonReference = button,
            _image = button.AddPicture(null, 84).At(-76, Buttons.FaceLift),
            _onSprite = Art.Get("icons/sound_on"),
            _offSprite = Art.Get("icons/sound_off"),
        });
        button.UIRect.Add(new SoundSwitch { _toggle = toggle });
        return button;
    }

    private static UserIcon PickableAvatar()
    {
        var picture = UIRect.Create("Avatar").Add<Image>();
        picture.MakeButton();
        return picture.UIRect.Add(new UserIcon { _icon = picture });
    }
}
