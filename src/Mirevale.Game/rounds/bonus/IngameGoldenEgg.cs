using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;

namespace Mirevale.Game.Rounds;

/// <summary>The golden egg of a golden-goose round: ten coins at once, and shown on the level-end panel.</summary>
public sealed class IngameGoldenEgg : ScenePickup
{
    public const int PrizeCoins = 10;
    const float EggScale = 0.45f;

    public Node? Prize;

    public IngameGoldenEgg() : base("IngameGoldenEgg") { }

    public void Init(HiddenObjectGame round) =>
        Place(round, RoundArt.ScenePicture("card_egg"), EggScale, new GoldEffect());

    protected override void Taken()
    {
        SoundController.playSound("coin");
        Storage.Coins += PrizeCoins;
        if (game != null)
        {
            game.golden_egg_found = true;
            Prize = game.ShowEggPrize();
        }
    }
}
