/*
 * Builds the collection's state in the menu and wires it to its cards and popups. Build first
 * makes one shelf for each tag in the item settings, then puts the first card on the shelf of its
 * kind, and finally gives CollectionState the grids, templates and popups by tag. The record keeps
 * what the tutorial needs to reach.
 */
using Game;

namespace Content;

/// <summary>The card collection: a scrolling list with a shelf of cards for each tag.</summary>
/// <param name="State">The screen.</param>
/// <param name="FirstCard">The card that every player owns, and on which the tutorial teaches levelling up.</param>
/// <param name="BuildingDialog">The popup that it opens.</param>
internal sealed record CollectionScreen(CollectionState State, Card FirstCard, CardDialog BuildingDialog)
{
    private const ItemType FirstKind = ItemType.Barracks;
    private const float ShelfWidth = 1040;

    /// <summary>
    /// Each tag in ItemsTagData needs an entry here, because AddShelf looks it up by index and
    /// throws when it is missing.
    /// </summary>
    private static readonly Dictionary<ItemTag, (string Title, string Purpose, Tone Tone)> Headings = new()
    {
        [ItemTag.CombatBumper] = ("Army", "Sends out troops when hit", Tone.Red),
        [ItemTag.EconomicBumper] = ("Economy", "Pays coins when hit", Tone.Gold),
        [ItemTag.SupportBumper] = ("Support", "Helps troops and wall", Tone.Green),
        [ItemTag.Gun] = ("Guns", "Set the balls bouncing", Tone.Blue),
    };

    public static CollectionScreen Build(UIRect menu)
    {
        var state = menu.AddState("Collection");
        state.AddPanel("Backdrop", Art.Get("menu/collection")).Stretched();
        var list = state.AddPage().AddList(ShelfWidth, spacing: 96, new Insets(Top: 100, Bottom: 70)).Stretched();
        var grids = Settings.Items.ItemsTagData.Keys.ToDictionary(tag => tag, tag => AddShelf(list.Content, tag));

        var firstCard = CardFaces.BuildOwned(grids[Settings.Items.GetItemTagByType(FirstKind)]).Named("First card");
        firstCard.SceneObject.Add<FirstInRow>();
        var (building, gun) = (CardDialog.ForBuildings(menu), CardDialog.ForGuns(menu));
        // The initializer for _presetCards adds to the dictionary that CollectionState already
        // holds instead of assigning one, so that dictionary must exist once the state is
        // constructed.
        var collection = state.Add(new CollectionState
        {
            _itemsGlobalSettings = Settings.Items,
            _contentTransform = list.Content,
            _unlockedCardTemplate = CardFaces.Owned,
            _lockedCardTemplate = CardFaces.Locked,
            _cardsParentTransforms = grids,
            _presetCards = { [FirstKind] = firstCard },
            _itemsTooltipPopups = grids.Keys.ToDictionary(tag => tag, PopupOf),
        });
        return new CollectionScreen(collection, firstCard, building);

        // Guns have their own popup; whatever other tag comes shares the building one.
        CardItemTooltipPopup PopupOf(ItemTag tag) => (tag == ItemTag.Gun ? gun : building).Popup;
    }

    /// <summary>Adds a panel under a ribbon, and returns the grid on it.</summary>
    private static UIRect AddShelf(UIRect list, ItemTag tag)
    {
        var (title, purpose, tone) = Headings[tag];
        var shelf = list.AddPanel(title, Skins.Panel).Sized(ShelfWidth, 0);
        // Three cards and two gaps take 3 * 316 + 2 * 18 = 984 of the shelf's 1040. The height
        // starts at 0 and follows the rows: two of them give 146 + 2 * 424 + 26 + 44 = 1064.
        shelf.UIRect.Add(new GridLayout
        {
            CellSize = CardFaces.Size,
            Spacing = new Vector2(18, 26),
            Columns = 3,
            AlignsShortRows = true,
            Padding = new Insets(Top: 146, Bottom: 44),
            Alignment = TextAnchor.UpperCenter,
        });
        shelf.UIRect.Add(new ContentFitter { FitHeight = true });

        var heading = shelf.AddGroup("Heading").At(Anchor.Top, 0, -6);
        // Otherwise the heading would take the first card's cell. Its ribbon rises 69 above the
        // shelf, which the list's spacing of 96 leaves room for.
        heading.IgnoresLayout = true;
        heading.AddRibbon(title, tone, 600);
        heading.AddLabel(purpose, 34, Palette.Lilac).At(0, -96);
        return shelf.UIRect;
    }
}
