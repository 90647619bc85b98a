namespace Game;

/// <summary>The kinds of buildings and guns. The values are stored in the save file.</summary>
public enum ItemType
{
    None = 0,
    AppleTree = 1,
    Barracks = 2,
    BellTower = 3,
    BlacksmithShop = 4,
    MagiciansTower = 5,
    Mine = 6,
    ShootingGallery = 7,
    Well = 8,
    WheatField = 9,
    TrainingGround = 10,
    Guild = 11,
    Arsenal = 12,
    Altar = 13,
    Cannon = 14,
    Mortar = 15,
    Shotgun = 16,
}
