namespace Mirevale.Game.Map;

// Travelling on: the gem goes, the new land takes its colours, and the view glides to it.
public sealed partial class MapController
{
    public void scrollToNextLand()
    {
        // Past the top land the end titles change: the restart button stands there once every land is travelled.
        if (Foundation.Storage.UnlockedLands >= LandCount)
            RefreshEndTitles();
        LandGemController.Inst?.RemoveGem();
        UpdateLandSaturation();
        LandNameController.flashNextButton = true;
        var next = Foundation.Storage.CurrentLand + 1;
        centerOnPortal(1, true, next, () =>
        {
            if (next < LandCount)
                LandNameController.Inst?.setLand(next);
        });
    }

    /// <summary>Dresses the end titles again for the lands as they now stand.</summary>
    public void RefreshEndTitles()
    {
        foreach (var child in EndTitles.Children.ToList())
            child.Destroy();
        MapEndTitles.Dress(EndTitles, LandCount);
    }
}
