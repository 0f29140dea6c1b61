using Mirevale.Content.Lands;

namespace Mirevale.Content.Scenes.Land2;

/// <summary>Land 2's twenty scenes, in content scene order.</summary>
public static class Land2Scenes
{
    public static IReadOnlyList<SceneRecipe> All { get; } =
    [
        new BazaarStreet(),
        new Oasis(),
        new SpiceStall(),
        new Caravanserai(),
        new CarpetWeaver(),
        new PalaceCourtyard(),
        new SandstoneTomb(),
        new DuneCamp(),
        new AstrolabeMaker(),
        new PotterYard(),
        new RooftopTerrace(),
        new LampShop(),
        new CanyonFacade(),
        new Scriptorium(),
        new PalmGrove(),
        new Bathhouse(),
        new TeaHouse(),
        new CaravanRoad(),
        new TreasuryVault(),
        new ThroneHall(),
    ];

    /// <summary>The sands, as the land list holds them (declared after the scenes, which it needs).</summary>
    public static Land Land { get; } = new(All, new SandsMap(), SandsPortraits.Pieces);
}
