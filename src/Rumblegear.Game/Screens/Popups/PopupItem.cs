namespace Rumblegear.Game;

/// <summary>Marks a popup of the <see cref="NPopupController"/>, which shows one at a time.</summary>
public sealed class PopupItem : Component;
