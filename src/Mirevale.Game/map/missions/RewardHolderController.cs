/*
 * Slides a small reward panel between its resting place and a spot one panel height below. Init
 * has to run before Show or Hide, since it measures both heights from where rect stands. The
 * reward's Active flag doubles as the panel's shown state.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Rewards;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Map;

/// <summary>The small panel of the mission dialogue that slides the step's item or reward into view from behind the text.</summary>
public sealed class RewardHolderController : Node
{
    public static readonly Vector2 PanelSize = new(250, 300);

    public readonly RewardController rewardController = RewardLook.OnParchment(new RewardController(withButton: false), 30);
    public readonly Node rect;
    float _startY, _hideY;

    public RewardHolderController() : base(nameof(RewardHolderController))
    {
        rect = Add(new Node("rect"));
        var plate = rect.Add(Theme.Panel(PanelSize, "reward plate"));
        var slot = plate.Add(Theme.Slot(size: new Vector2(150)));
        slot.Position = new Vector2(0, 40);
        rewardController.Scale = new Vector2(0.7f);
        rewardController.Position = new Vector2(0, 20);
        rewardController.label.Position = new Vector2(0, -150);
        // The name sits on the parchment's lower edge, white with a dark rim to read on wood or paper alike.
        rewardController.label.Color = Color.White;
        rewardController.label.OutlineWidth = 5;
        rewardController.label.OutlineColor = Color.Hex(0x4A2A10);
        plate.Add(rewardController);
    }

    public bool IsShown => rewardController.Active;

    /// <summary>
    /// Call it while rect is at rest; in the hidden position it would take that as the shown one.
    /// </summary>
    public void Init()
    {
        _startY = rect.Position.Y;
        // With scale 1 and a start at 0, the hidden height is -300.
        _hideY = _startY - PanelSize.Y * rect.Scale.Y;
        Hide(force: true);
    }

    public void Show(string reward)
    {
        // Stops a hide still under way, which would end by switching the reward off.
        rect.KillTweens();
        rewardController.Active = true;
        rewardController.Init(reward);
        rect.MoveTo(new Vector2(rect.Position.X, _startY), 0.4f, Ease.OutBounce).SetRealTime();
    }

    public void Hide(bool force)
    {
        if (force)
        {
            rect.KillTweens();
            rect.Position = new Vector2(rect.Position.X, _hideY);
            rewardController.Active = false;
            return;
        }
        if (!rewardController.Active)
            return;
        rect.KillTweens();
        // The reward stays active until it has slid away, so IsShown remains true for those 0.4
        // seconds.
        rect.MoveTo(new Vector2(rect.Position.X, _hideY), 0.4f, Ease.InCirc).SetRealTime().Then(() => rewardController.Active = false);
    }
}
