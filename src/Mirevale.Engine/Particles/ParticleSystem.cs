using System.Numerics;
using SkiaSharp;

namespace Mirevale.Engine;

/// <summary>
/// A particle effect: emits particles at a rate and in bursts over runs of <see cref="Duration"/>
/// seconds, moves them, and draws them all in one batch. It plays when it first goes live
/// (unless <see cref="PlayOnStart"/> is off); without <see cref="Looping"/> it ends by itself once
/// its run is over and its last particle has gone. Random choices come from <see cref="Time.Seed"/>,
/// so a run of the game plays the same particles every time.
/// </summary>
public sealed class ParticleSystem : Node
{
    const float DegToRad = MathF.PI / 180f;

    // Without mipmaps: drawing without the GPU rebuilt them on every batch, a third of the cost.
    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    static int systemsMade;

    Particle[] particles;
    int count;
    ParticleRandom random;
    int? seed;
    readonly int sequence;
    float runTime;
    float emitDebt;
    bool running;
    readonly Batch batch = new();

    public ParticleSystem(string? name = null, int maxParticles = 256) : base(name)
    {
        if (maxParticles <= 0)
            throw new ArgumentOutOfRangeException(nameof(maxParticles), "A particle system holds at least one particle.");
        particles = new Particle[maxParticles];
        sequence = systemsMade++;
        random = new ParticleRandom(SeedFor(null));
    }

    // ---------------------------------------------------------------- the run

    /// <summary>Seconds of one run of emission; bursts are timed within it.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Starts a new run at the end of each one; otherwise the system ends by itself.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Plays when the system first goes live.</summary>
    public bool PlayOnStart { get; set; } = true;

    /// <summary>Destroys the system when it ends by itself.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Runs on real time, for effects on popups that show while the game is paused.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>The seed of this system's choices; by default one made from <see cref="Time.Seed"/> and the order the systems were made in.</summary>
    public int? Seed
    {
        get => seed;
        set
        {
            seed = value;
            random = new ParticleRandom(SeedFor(value));
        }
    }

    /// <summary>The most particles alive at once; emissions past it are dropped.</summary>
    public int MaxParticles => particles.Length;

    // ---------------------------------------------------------------- emission

    /// <summary>Particles per second while a run lasts.</summary>
    public float Rate { get; set; }

    /// <summary>Particles emitted all at once at set moments of each run.</summary>
    public List<Burst> Bursts { get; set; } = [];

    public EmitterShape Emitter { get; set; } = EmitterShape.Point;

    /// <summary>The radius of a circle or ring emitter, or half the base of a cone, in local units.</summary>
    public float EmitRadius { get; set; }

    /// <summary>The size of a box emitter, in local units.</summary>
    public Vector2 EmitBox { get; set; }

    /// <summary>The direction particles leave in, in degrees anticlockwise from the x axis: 90 is up.</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>The width of the fan of directions around <see cref="Direction"/>, in degrees; 360 is every way.</summary>
    public float Spread { get; set; } = 360f;

    // ---------------------------------------------------------------- each particle

    /// <summary>Seconds a particle lives.</summary>
    public FloatRange Lifetime { get; set; } = new(1f, 1f);

    /// <summary>Speed at birth, in local units per second.</summary>
    public FloatRange Speed { get; set; } = new(100f, 100f);

    /// <summary>Size at birth (the width of its picture), in local units.</summary>
    public FloatRange StartSize { get; set; } = new(24f, 24f);

    /// <summary>Turn at birth, in degrees anticlockwise.</summary>
    public FloatRange StartAngle { get; set; } = new(0f, 0f);

    /// <summary>Turning speed, in degrees per second.</summary>
    public FloatRange Spin { get; set; } = new(0f, 0f);

    /// <summary>Colours a particle is born with, one picked at random; the life gradient multiplies it.</summary>
    public IReadOnlyList<Color> Tints { get; set; } = [Color.White];

    public Gradient ColorOverLife { get; set; } = Color.White;

    /// <summary>Scales the size along the particle's life.</summary>
    public Curve SizeOverLife { get; set; } = 1f;

    /// <summary>Acceleration, in local units per second squared; y up.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>How quickly particles slow down, per second: 0 for not at all.</summary>
    public float Drag { get; set; }

    /// <summary>A sideways sway along the x axis, in local units per second; each particle sways in its own phase.</summary>
    public float Wobble { get; set; }

    /// <summary>Sways per second.</summary>
    public float WobbleRate { get; set; } = 1f;

    /// <summary>Turns each particle to face where it moves, for streaks.</summary>
    public bool AlignToVelocity { get; set; }

    // ---------------------------------------------------------------- looks

    public ParticleSpace Space { get; set; } = ParticleSpace.Local;

    public ParticleBlend Blend { get; set; } = ParticleBlend.Normal;

    /// <summary>The built-in shape drawn when there is no <see cref="Picture"/>.</summary>
    public ParticleShape Shape { get; set; } = ParticleShape.Dot;

    public Picture? Picture { get; set; }

    /// <summary>Another system that bursts where each particle of this one dies, in the dying particle's tint: fireworks.</summary>
    public ParticleSystem? DeathEmitter { get; set; }

    /// <summary>How many particles <see cref="DeathEmitter"/> bursts for each death.</summary>
    public int DeathEmitCount { get; set; } = 20;

    // ---------------------------------------------------------------- state

    /// <summary>Particles alive now.</summary>
    public int ParticleCount => count;

    /// <summary>The live particles, in the system's simulation space.</summary>
    public ReadOnlySpan<Particle> Live => particles.AsSpan(0, count);

    /// <summary>True while a run is emitting.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>True from <see cref="Play"/> until the run is over and the last particle has gone.</summary>
    public bool IsPlaying => running;

    /// <summary>Seconds into the current run.</summary>
    public float RunTime => runTime;

    /// <summary>Raised when the system ends by itself or after <see cref="Stop"/>, once its last particle has gone.</summary>
    public event Action? Finished;

    /// <summary>Starts a new run from its beginning; particles already alive go on.</summary>
    public void Play()
    {
        runTime = 0;
        emitDebt = 0;
        IsEmitting = true;
        running = true;
    }

    /// <summary>Stops emitting; the particles alive live out their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
            ClearParticles();
    }

    /// <summary>Removes every live particle at once.</summary>
    public void ClearParticles() => count = 0;

    /// <summary>Emits <paramref name="count"/> particles now, from the emitter.</summary>
    public void Emit(int count)
    {
        var origin = Space == ParticleSpace.World ? SpaceMatrix : SKMatrix.Identity;
        for (var i = 0; i < count; i++)
            Spawn(origin, Vector2.Zero, null);
    }

    /// <summary>
    /// Emits <paramref name="count"/> particles from the emitter moved to <paramref name="spacePosition"/>,
    /// a point in the space of the world or canvas that holds this system; optionally all in one tint.
    /// </summary>
    public void EmitAt(Vector2 spacePosition, int count, Color? tint = null)
    {
        var origin = Space == ParticleSpace.World ? SpaceMatrix : SKMatrix.Identity;
        var at = spacePosition;
        if (Space == ParticleSpace.World)
            at -= origin.MapPoint(0, 0).ToVector();
        else if (SpaceMatrix.TryInvert(out var inv))
            at = inv.MapPoint(at.ToPoint()).ToVector();
        for (var i = 0; i < count; i++)
            Spawn(origin, at, tint);
    }

    protected override void OnStart()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void OnUpdate()
    {
        var dt = UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (dt <= 0)
            return;
        var toSpace = Space == ParticleSpace.World ? SpaceMatrix : SKMatrix.Identity;
        Simulate(dt, toSpace);
        if (IsEmitting)
            EmitFor(dt, toSpace);
        // Fireworks end when their last bloom has faded, not when the last rocket bursts.
        if (running && !IsEmitting && count == 0 && (DeathEmitter is not { } sub || sub.IsDestroyed || sub.count == 0))
        {
            running = false;
            Finished?.Invoke();
            if (DestroyWhenDone)
                Destroy();
        }
    }

    void Simulate(float dt, SKMatrix toSpace)
    {
        // Accelerations are set in local units; world-space particles take them through the system's transform.
        var gravity = toSpace.MapVector(Gravity.X, Gravity.Y).ToVector();
        var sway = toSpace.MapVector(Wobble, 0).ToVector();
        var slow = Drag > 0 ? 1f / (1f + Drag * dt) : 1f;
        var swayRate = WobbleRate * MathF.Tau;
        var i = 0;
        while (i < count)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                if (DeathEmitter is { IsDestroyed: false } sub && DeathEmitCount > 0)
                {
                    var at = Space == ParticleSpace.World ? p.Position : SpaceMatrix.MapPoint(p.Position.ToPoint()).ToVector();
                    sub.EmitAt(at, DeathEmitCount, p.Tint);
                }
                particles[i] = particles[--count];
                continue;
            }
            p.Velocity = (p.Velocity + gravity * dt) * slow;
            p.Position += p.Velocity * dt;
            if (Wobble != 0)
                p.Position += sway * (MathF.Sin(p.Phase + p.Age * swayRate) * dt);
            p.Rotation += p.Spin * dt;
            i++;
        }
    }

    void EmitFor(float dt, SKMatrix toSpace)
    {
        var from = runTime;
        var to = runTime + dt;
        if (Duration <= 0)
        {
            FireBursts(0, float.PositiveInfinity, toSpace);
            IsEmitting = false;
            return;
        }
        var end = Math.Min(to, Duration);
        emitDebt += Rate * (end - from);
        FireBursts(from, end, toSpace);
        if (to >= Duration - 1e-5f)
        {
            if (Looping)
            {
                to -= Duration;
                emitDebt += Rate * to;
                FireBursts(0, to, toSpace);
            }
            else
                IsEmitting = false;
        }
        runTime = Math.Max(0, to);
        // A little slack, so that steps of 1/60 s add up to whole particles.
        var whole = (int)(emitDebt + 1e-4f);
        emitDebt = Math.Max(0, emitDebt - whole);
        for (var k = 0; k < whole; k++)
            Spawn(toSpace, Vector2.Zero, null);
    }

    /// <summary>Fires every burst cycle timed in [from, to) of the run.</summary>
    void FireBursts(float from, float to, SKMatrix toSpace)
    {
        foreach (var b in Bursts)
            for (var c = 0; c < Math.Max(1, b.Cycles); c++)
            {
                var t = b.Time + c * b.Interval;
                if (t >= from && t < to)
                    for (var k = 0; k < b.Count; k++)
                        Spawn(toSpace, Vector2.Zero, null);
            }
    }

    void Spawn(SKMatrix toSpace, Vector2 offset, Color? tint)
    {
        if (count >= particles.Length)
            return;
        var r = random;
        var direction = (Direction + (r.Value() - 0.5f) * Spread) * DegToRad;
        var position = Vector2.Zero;
        switch (Emitter)
        {
            case EmitterShape.Cone:
                var across = new Vector2(-MathF.Sin(Direction * DegToRad), MathF.Cos(Direction * DegToRad));
                position = across * ((r.Value() * 2 - 1) * EmitRadius);
                break;
            case EmitterShape.Circle:
            case EmitterShape.Ring:
                var angle = r.Value() * MathF.Tau;
                var radius = Emitter == EmitterShape.Ring ? EmitRadius : EmitRadius * MathF.Sqrt(r.Value());
                position = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
                direction = angle;
                break;
            case EmitterShape.Box:
                position = new Vector2((r.Value() - 0.5f) * EmitBox.X, (r.Value() - 0.5f) * EmitBox.Y);
                break;
        }
        var velocity = new Vector2(MathF.Cos(direction), MathF.Sin(direction)) * r.Range(Speed);
        var size = r.Range(StartSize);
        var rotation = r.Range(StartAngle);
        if (Space == ParticleSpace.World)
        {
            position = toSpace.MapPoint(position.ToPoint()).ToVector() + offset;
            velocity = toSpace.MapVector(velocity.X, velocity.Y).ToVector();
            size *= MathF.Sqrt(MathF.Abs(toSpace.ScaleX * toSpace.ScaleY - toSpace.SkewX * toSpace.SkewY));
            rotation += MathF.Atan2(toSpace.SkewY, toSpace.ScaleX) / DegToRad;
        }
        else
            position += offset;
        particles[count++] = new Particle
        {
            Position = position,
            Velocity = velocity,
            Age = 0,
            Lifetime = Math.Max(0.001f, r.Range(Lifetime)),
            Size = size,
            Rotation = rotation,
            Spin = r.Range(Spin),
            Tint = tint ?? (Tints.Count switch { 0 => Color.White, 1 => Tints[0], var n => Tints[(int)(r.Value() * n) % n] }),
            Phase = r.Value() * MathF.Tau,
        };
    }

    int SeedFor(int? value) => value ?? unchecked(Time.Seed + sequence * 7919);

    // ---------------------------------------------------------------- drawing

    protected override void Draw(DrawContext ctx)
    {
        if (count == 0)
            return;
        var image = Picture?.Image ?? ParticleSprites.Sheet;
        var source = Picture is { } pic ? new SKRect(pic.Rect.Left, pic.Rect.Top, pic.Rect.Right, pic.Rect.Bottom) : ParticleSprites.CellOf(Shape);
        var turned = Picture?.Rotated == true;
        var width = turned ? source.Height : source.Width;
        var n = batch.Prepare(count, source);
        var transforms = batch.Transforms;
        var colors = batch.Colors;
        for (var i = 0; i < count; i++)
        {
            ref readonly var p = ref particles[i];
            var life = p.Life;
            var scale = p.Size * SizeOverLife.Evaluate(life) / width;
            var degrees = AlignToVelocity && p.Velocity != Vector2.Zero
                ? MathF.Atan2(p.Velocity.Y, p.Velocity.X) / DegToRad
                : p.Rotation;
            // Drawn with y down, so turns go the other way; an atlas entry stored turned is turned back.
            var a = -degrees * DegToRad - (turned ? MathF.PI / 2 : 0);
            var cos = MathF.Cos(a) * scale;
            var sin = MathF.Sin(a) * scale;
            var hw = source.Width / 2;
            var hh = source.Height / 2;
            transforms[i] = new SKRotationScaleMatrix(cos, sin, p.Position.X - (cos * hw - sin * hh), -p.Position.Y - (sin * hw + cos * hh));
            var c = p.Tint * ColorOverLife.Evaluate(life);
            colors[i] = c.WithAlpha(c.A * ctx.Alpha).ToSk();
        }
        for (var i = count; i < n; i++)
        {
            transforms[i] = default;
            colors[i] = SKColors.Transparent;
        }
        var canvas = ctx.Canvas;
        canvas.Save();
        if (Space == ParticleSpace.World && SpaceMatrix.TryInvert(out var toLocal))
            canvas.Concat(toLocal);
        canvas.Scale(1, -1);
        batch.Paint.BlendMode = Blend == ParticleBlend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        canvas.DrawAtlas(image, batch.Sources, transforms, colors, SKBlendMode.Modulate, Sampling, batch.Paint);
        canvas.Restore();
    }

    /// <summary>
    /// The arrays of one batch draw. The draw takes whole arrays, so they come in powers of two,
    /// each made once, and the unused tail is drawn at scale zero.
    /// </summary>
    sealed class Batch
    {
        readonly SKRect[]?[] sources = new SKRect[]?[32];
        readonly SKRect[] sourceOf = new SKRect[32];
        readonly SKRotationScaleMatrix[]?[] transforms = new SKRotationScaleMatrix[]?[32];
        readonly SKColor[]?[] colors = new SKColor[]?[32];

        public SKPaint Paint { get; } = new() { IsAntialias = true };
        public SKRect[] Sources { get; private set; } = [];
        public SKRotationScaleMatrix[] Transforms { get; private set; } = [];
        public SKColor[] Colors { get; private set; } = [];

        /// <summary>Chooses the arrays for <paramref name="count"/> sprites cut from <paramref name="source"/>; returns their length.</summary>
        public int Prepare(int count, SKRect source)
        {
            var bucket = Math.Max(4, 32 - System.Numerics.BitOperations.LeadingZeroCount((uint)(count - 1)));
            var n = 1 << bucket;
            var rects = sources[bucket] ??= new SKRect[n];
            if (sourceOf[bucket] != source || rects[0] != source)
            {
                Array.Fill(rects, source);
                sourceOf[bucket] = source;
            }
            Sources = rects;
            Transforms = transforms[bucket] ??= new SKRotationScaleMatrix[n];
            Colors = colors[bucket] ??= new SKColor[n];
            return n;
        }
    }
}
