using Mirevale.Content.Lands;

namespace Mirevale.Content.Scenes.Land3;

/// <summary>Land 3's twenty scenes, in content scene order.</summary>
public static class Land3Scenes
{
    public static IReadOnlyList<SceneRecipe> All { get; } =
    [
        new MountainVillage(),
        new CableCarStation(),
        new HerdersHut(),
        new FrozenLake(),
        new IceCave(),
        new MonasteryGate(),
        new MonasteryLibrary(),
        new HotSpring(),
        new GlacierCamp(),
        new StarDome(),
        new DomeTelescope(),
        new ChaletKitchen(),
        new FirWood(),
        new HighPass(),
        new SkiWorkshop(),
        new WinterNight(),
        new CheeseCellar(),
        new BellTower(),
        new FrozenFalls(),
        new SummitShrine(),
    ];

    /// <summary>The peaks, as the land list holds them (declared after the scenes, which it needs).</summary>
    public static Land Land { get; } = new(All, new PeaksMap(), PeaksPortraits.Pieces);
}
