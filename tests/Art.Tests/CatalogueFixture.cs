namespace RunwayRivals.Art.Tests;

/// <summary>One catalogue for a test class, so each asset is made once however many tests look at it.</summary>
public sealed class CatalogueFixture
{
    public ArtCatalogue Catalogue { get; } = new();
}
