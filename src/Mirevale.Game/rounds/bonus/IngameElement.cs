/*
 * Places a randomly chosen element in the picture through ScenePickup, which shows it when its
 * count of objects left comes up. A tap stores one of that element and records its id on the
 * round.
 */
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;

namespace Mirevale.Game.Rounds;

/// <summary>A creature element hidden in the picture; it fades away again if not taken in time.</summary>
public sealed class IngameElement : ScenePickup
{
    public static readonly string[] Elements = ["element_air", "element_earth", "element_fire", "element_void", "element_water"];
    const float Scale_ = 0.4f;

    public string element_id = "";

    public IngameElement() : base("IngameElement") { }

    public void Init(HiddenObjectGame round)
    {
        element_id = Elements[Time.Random.Next(Elements.Length)];
        Place(round, RoundArt.ScenePicture(element_id), Scale_);
    }

    protected override void Shown() =>
        this.After(duration + 2, () => this.FadeTo(0, 1).Then(() => Active = false));

    protected override void Taken()
    {
        SoundController.playSound("correct");
        Storage.AddElement(element_id, 1);
        if (game != null)
            game.element_id_found = element_id;
    }
}
