namespace Mirevale.Engine;

public enum LoopType
{
    /// <summary>Each pass starts again from the start.</summary>
    Restart,

    /// <summary>Passes go there and back.</summary>
    Yoyo,

    /// <summary>Each pass goes on from where the last ended (values only).</summary>
    Incremental,
}

/// <summary>
/// One timed change: a value, a delayed call or a repeating one. It belongs to a node and ends with it,
/// unless made with no owner. Tweens started from another with <c>.MoveTo</c>, <c>.ScaleTo</c> and the like
/// run beside it; <see cref="Then(Action)"/> waits for all of them.
/// </summary>
public sealed class Tween
{
    enum State { Waiting, Running, Done, Killed }

    State state;
    float elapsed;
    int pass;
    bool begun;
    Action? onComplete;
    Action? onStep;
    Action? onKill;
    readonly List<Tween> members = [];
    Tween? head;

    internal Tween(Node? owner, float duration)
    {
        Owner = owner;
        Duration = Math.Max(0, duration);
        RealTime = owner?.Screen is { } s && Tweens.DefaultRealTime(s);
    }

    /// <summary>The node whose destruction ends this tween; none for a tween that outlives screens.</summary>
    public Node? Owner { get; }

    public float Duration { get; }

    public float Delay { get; private set; }

    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Runs on real time, so it plays while the game's time is paused.</summary>
    public bool RealTime { get; private set; }

    /// <summary>Passes to play: 1 by default, -1 for ever.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    public bool IsAlive => state is State.Waiting or State.Running;

    public bool IsComplete => state == State.Done;

    /// <summary>Applies progress 0 to 1 (eased) of the current pass; the pass index is given for incremental loops.</summary>
    internal Action<float, int>? Apply;

    /// <summary>Reads the start value when the tween begins, after its delay.</summary>
    internal Action? Begin;

    /// <summary>Replaces the named ease with a curve of its own: progress in, eased progress out.</summary>
    public Func<float, float>? Curve { get; set; }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = Math.Max(0, seconds);
        return this;
    }

    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops == 0 ? 1 : loops;
        LoopType = type;
        return this;
    }

    public Tween SetRealTime(bool realTime = true)
    {
        RealTime = realTime;
        return this;
    }

    /// <summary>Runs when the tween and every tween beside it have finished.</summary>
    public Tween Then(Action action)
    {
        var root = head ?? this;
        root.onComplete += action;
        return this;
    }

    /// <summary>Runs at the end of every pass of a looping tween.</summary>
    public Tween OnStep(Action action)
    {
        onStep += action;
        return this;
    }

    /// <summary>Runs when the tween is killed before its end.</summary>
    public Tween OnKill(Action action)
    {
        onKill += action;
        return this;
    }

    /// <summary>Starts <paramref name="other"/> beside this one, so <see cref="Then(Action)"/> waits for both.</summary>
    public Tween With(Tween other)
    {
        var root = head ?? this;
        if (other == root || other.head == root)
            return this;
        other.head = root;
        root.members.Add(other);
        return this;
    }

    /// <summary>Ends the tween and those beside it; with <paramref name="complete"/> they jump to their end first.</summary>
    public void Kill(bool complete = false)
    {
        var root = head ?? this;
        root.KillOne(complete);
        foreach (var m in root.members.ToArray())
            m.KillOne(complete);
        if (complete)
            root.FinishGroup();
    }

    /// <summary>Jumps to the end now and runs the completion.</summary>
    public void Complete() => Kill(complete: true);

    void KillOne(bool complete)
    {
        if (!IsAlive)
            return;
        if (complete)
        {
            if (!begun)
                StartPass();
            var last = Loops < 0 ? 0 : Loops - 1;
            Apply?.Invoke(EndProgress(last), last);
            state = State.Done;
        }
        else
        {
            state = State.Killed;
            onKill?.Invoke();
        }
    }

    float EndProgress(int lastPass) => LoopType == LoopType.Yoyo && lastPass % 2 == 1 ? 0 : 1;

    void StartPass()
    {
        begun = true;
        Begin?.Invoke();
    }

    /// <summary>Advances by this step's time; false once it has ended.</summary>
    internal bool Tick(float scaled, float real)
    {
        if (!IsAlive)
            return false;
        if (Owner is { IsDestroyed: true })
        {
            state = State.Killed;
            return false;
        }
        var dt = RealTime ? real : scaled;
        elapsed += dt;
        if (state == State.Waiting)
        {
            if (elapsed < Delay)
                return true;
            elapsed -= Delay;
            state = State.Running;
            StartPass();
        }
        while (true)
        {
            if (Duration <= 0 || elapsed >= Duration)
            {
                var t = LoopType == LoopType.Yoyo && pass % 2 == 1 ? 0f : 1f;
                ApplyGuarded(t, pass);
                pass++;
                if (Loops >= 0 && pass >= Loops)
                {
                    state = State.Done;
                    if (onStep != null)
                        Log.Guard("tween step", onStep);
                    (head ?? this).FinishGroup();
                    return false;
                }
                if (onStep != null)
                    Log.Guard("tween step", onStep);
                if (!IsAlive)
                    return false;
                elapsed = Duration <= 0 ? 0 : elapsed - Duration;
                if (Duration <= 0)
                    return true;
                continue;
            }
            var p = elapsed / Duration;
            if (LoopType == LoopType.Yoyo && pass % 2 == 1)
                p = 1 - p;
            var eased = Curve?.Invoke(p) ?? Eases.Apply(Ease, p);
            ApplyGuarded(eased, pass);
            return true;
        }
    }

    // Each running tween applies itself every step: a guarding lambda here was garbage every step.
    void ApplyGuarded(float value, int pass)
    {
        try
        {
            Apply?.Invoke(value, pass);
        }
        catch (Exception e)
        {
            Log.Exception(e, "tween");
        }
    }

    void FinishGroup()
    {
        if (state != State.Done || !members.TrueForAll(m => !m.IsAlive))
            return;
        var done = onComplete;
        onComplete = null;
        if (done != null)
            Log.Guard("tween completion", done);
    }

}
