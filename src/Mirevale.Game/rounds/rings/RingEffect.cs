using Mirevale.Engine;

namespace Mirevale.Game.Rounds;

/// <summary>
/// What every ring effect does around its own show: take the panel, zoom the picture back out and stop
/// zooming while it runs; free them again when it ends, also when it is taken away early.
/// </summary>
public abstract class RingEffect : Node
{
    protected HiddenObjectGame game = null!;
    bool begun, ended;

    protected RingEffect(string name) : base(name) => Order = 170000;

    protected Scene Scene => game.scene;

    public bool IsRunning => begun && !ended;

    public void Begin(HiddenObjectGame round)
    {
        if (begun || IsDestroyed)
            return;
        begun = true;
        game = round;
        RingController.Occupied = true;
        Scene.panAndZoom.allowZoom = false;
        Run();
    }

    /// <summary>The effect itself; it calls <see cref="End"/> when done.</summary>
    protected abstract void Run();

    protected virtual void Finish() { }

    protected void End()
    {
        if (ended)
            return;
        ended = true;
        Log.Guard($"{Name}.Finish", Finish);
        RingController.Occupied = false;
        if (game?.scene is { IsDestroyed: false } scene)
            scene.panAndZoom.allowZoom = true;
        Destroy();
    }

    protected override void OnDisable()
    {
        if (begun && !ended)
            End();
        else if (!begun)
            RingController.Occupied = false;
    }

    /// <summary>The listed objects still to find, with their sprites.</summary>
    protected IEnumerable<(Item item, Sprite sprite)> Listed()
    {
        foreach (var item in game.itemsPanelController!.currentSearchItems.Values.ToArray())
            if (!item.isFound && Scene.SpriteOf(item) is { } sprite)
                yield return (item, sprite);
    }
}
