using Game.UI;

namespace Game;

/// <summary>Explains how leagues work.</summary>
public sealed class LeagueTipPopup : UIPopup;
