using Mirevale.Content.Lands;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>Land 0's twenty scenes, in content scene order.</summary>
public static class Land0Scenes
{
    public static IReadOnlyList<SceneRecipe> All { get; } =
    [
        new HearthStudy(),
        new ForestCamp(),
        new MarketSquare(),
        new Harbour(),
        new Kitchen(),
        new Workshop(),
        new Greenhouse(),
        new Attic(),
        new Cellar(),
        new Observatory(),
        new Orchard(),
        new LibraryHall(),
        new Tavern(),
        new Bakery(),
        new VillageNight(),
        new MillRiver(),
        new Courtyard(),
        new Barn(),
        new ToyShop(),
        new MoonPond(),
    ];

    /// <summary>The meadows, as the land list holds them (declared after the scenes, which it needs).</summary>
    public static Land Land { get; } = new(All, new MeadowMap(), []);
}
