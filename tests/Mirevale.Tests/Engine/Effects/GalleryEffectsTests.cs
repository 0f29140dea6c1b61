using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.DevTools;

namespace Mirevale.Tests.Engine;

public class GalleryEffectsTests
{
    sealed class Stage : Screen
    {
        public Stage() : base("stage") => Ui.Add(GalleryEffectsSection.Build());
    }

    [Fact]
    public void TheSectionDrawsWithoutErrorsAndIsSavedForPeopleToLookAt() => Playtest.Run(game =>
    {
        Effects.Warm();
        Screens.Register("stage", () => new Stage());
        game.Load("stage");
        game.Screenshot("gallery-effects");
        game.Wait(0.4);
        game.Screenshot("gallery-effects-2");
        game.Wait(1.2);
        game.Screenshot("gallery-effects-3");
    });
}
