namespace Rumblegear.Desktop;

/// <summary>How much the painters hold on the graphics card, for the tools that watch memory.</summary>
public readonly record struct PainterCensus(int AtlasPages, int AtlasRestarts, int RenderTargets, int Portraits, int Meshes, int SceneryCells);
