namespace Rumblegear.Engine;

/// <summary>A class that puts scenes or assets into the catalog. Every one in the content assembly is found at start.</summary>
public interface IContentSource
{
    void Register(Catalog catalog);
}
