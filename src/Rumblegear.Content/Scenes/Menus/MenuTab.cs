namespace Rumblegear.Content;

/// <summary>The entries of the tab bar, from left to right.</summary>
public enum MenuTab
{
    Shop,
    Garage,
    Home,
    Skills,
    Events,
}
