/*
 * Lists the answers a popup can record; Closed, being zero, is also UIPopup's result before any
 * answer.
 */
namespace Game.UI;

public enum PopupResults : byte
{
    Closed,
    Accepted,
    Denied,
}
