using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Map;

/// <summary>
/// The bottom bar's creature-card button: grey while the cards are locked, with an alert when an egg is ready
/// to hatch; found eggs fly into it. The cards themselves belong to the card screen.
/// </summary>
public sealed class CreatureButton : Node
{
    public const string CardsScreen = "cards";
    public const int FirstCard = 26;

    public static CreatureButton? Inst { get; private set; }

    /// <summary>Draws a new card for a found egg (-1 when none is left); the cards set it once they exist.</summary>
    public static Func<int> GenerateRandomNewCardIndex { get; set; } = () => -1;

    /// <summary>Whether the player has no card yet; the cards set it.</summary>
    public static Func<bool> IsFirstCard { get; set; } = () => false;

    /// <summary>Gives the elements a card's egg needs, so the first egg can hatch at once; the cards set it.</summary>
    public static Action<int> AddElementsNeeded { get; set; } = _ => { };

    /// <summary>Whether an egg being hatched is ready; the cards set it.</summary>
    public static Func<int, bool> IsReadyHatching { get; set; } = _ => false;

    /// <summary>Switches to the card screen behind the wipe; the transition sets it.</summary>
    public static Action<string> LoadWithWipe { get; set; } = Screens.Load;

    readonly Button button;
    readonly Sprite CoinAlert = Theme.Mark("badge", 0.5f, "CoinAlert");
    readonly DesaturateEffect Desaturation1 = new();
    Vector2 alertScale;
    bool _hasBeenTapped;

    public CreatureButton() : base(nameof(CreatureButton))
    {
        Size = new Vector2(116);
        button = Add(Theme.TileButton("card_egg", "map_creatures_button", onClick, ButtonColour.Plum, name: "creature button"));
        var face = button.FindOf<Sprite>();
        if (face != null)
            face.Effect = Desaturation1;
        CoinAlert.Position = new Vector2(40, 44);
        button.Add(CoinAlert);
    }

    protected override void OnStart()
    {
        if (!ReleaseConfig.UseCreatureGame)
        {
            Destroy();
            return;
        }
        Inst = this;
        alertScale = CoinAlert.Scale;
        updateState();
    }

    protected override void OnDestroy()
    {
        if (Inst == this)
            Inst = null;
    }

    public bool IsGrey => Desaturation1.Amount > 0.5f;

    public void updateState()
    {
        saturate(StorageLinks.IsCreatureCardsLocked() ? 0 : 1);
        Alert(Storage.HatchingIds.Any(id => id != -1 && IsReadyHatching(id)));
    }

    void Alert(bool on)
    {
        CoinAlert.KillTweens();
        CoinAlert.Active = on;
        if (!on)
            return;
        CoinAlert.Scale = alertScale;
        CoinAlert.ScaleTo(alertScale + new Vector2(0.3f), 0.4f, Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>0 grey, 1 full colour.</summary>
    public void saturate(float a_value) => Desaturation1.Amount = 1 - a_value;

    public void onClick()
    {
        if (_hasBeenTapped)
            return;
        if (StorageLinks.IsCreatureCardsLocked())
        {
            MapLinks.ShowSmallTutorial("creatures_locked", 3, true, true, null);
            return;
        }
        _hasBeenTapped = true;
        Alert(false);
        LoadWithWipe(CardsScreen);
    }

    /// <summary>A found egg gets its card, then flies into the button.</summary>
    public void addItem(CollectionItem a_item, Node? a_imageObject)
    {
        var index = GenerateRandomNewCardIndex();
        if (IsFirstCard())
        {
            Storage.AddHatchCard(FirstCard);
            AddElementsNeeded(FirstCard);
        }
        else if (index == -1)
            Track.Event("exception", new Dictionary<string, string> { ["logString"] = "CreatureButton.addItem can't find an egg id to assign to hatch card" });
        else
            Storage.AddHatchCard(index);
        // An egg in a slot may be what unlocks the cards.
        updateState();
        if (a_imageObject is not { IsDestroyed: false } picture)
            return;
        var target = picture.Parent?.ScreenToLocal(button.ScreenCenter) ?? picture.Position;
        picture.MoveTo(target, 0.7f, Ease.InExpo);
        picture.ScaleTo(picture.Scale * 0.5f, 0.7f, Ease.InCirc).Then(() =>
        {
            picture.Destroy();
            button.KillTweens();
            button.ScaleTo(0.6f, 0.15f, Ease.InOutCirc).SetLoops(2, LoopType.Yoyo);
        });
    }

    public void Flash()
    {
        saturate(1);
        button.ScaleTo(0.7f, 0.4f).SetLoops(6, LoopType.Yoyo);
    }
}
