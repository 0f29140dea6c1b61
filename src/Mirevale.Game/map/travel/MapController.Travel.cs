namespace Mirevale.Game.Map;

// Travelling on: the gem goes, the new land takes its colours, and the view glides to it.
public sealed partial class MapController
{
    public void scrollToNextLand()
    {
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
}
