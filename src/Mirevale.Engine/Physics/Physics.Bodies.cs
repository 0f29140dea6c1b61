using System.Numerics;

namespace Mirevale.Engine;

/// <summary>Falling and colliding round bodies, stepped once per fixed step after the nodes' updates.</summary>
public static partial class Physics
{
    /// <summary>Passes of separation per sub-step; more settles piles faster.</summary>
    const int Iterations = 6;

    /// <summary>Sub-steps are made so short that no body moves more than this share of its radius in one.</summary>
    const float MaxTravelPerRadius = 0.5f;

    const int MaxSubSteps = 8;

    /// <summary>Bodies slower than this many radii per second for <see cref="SleepDelay"/> fall asleep.</summary>
    const float SleepSpeedPerRadius = 0.25f;

    const float SleepDelay = 0.5f;

    /// <summary>A gap this small, as a share of the radii, still counts as touching, so resting contacts do not flicker.</summary>
    const float ContactSlop = 0.02f;

    static readonly List<Body> bodies = [];
    static readonly List<Wall> walls = [];
    static HashSet<long> touching = [];
    static HashSet<long> touchingNow = [];
    static readonly List<Contact> entered = [];
    static int nextId = 1;

    /// <summary>The pull on every body, in units per second squared, y up; made for the UI canvas. Bodies in a world of other units scale it by their <see cref="Body.GravityScale"/>.</summary>
    public static Vector2 Gravity { get; set; } = new(0, -2000);

    internal static void Add(Body body)
    {
        if (body.Id == 0)
            body.Id = nextId++;
        body.Wake();
        bodies.Add(body);
        Reserve();
    }

    internal static void Remove(Body body)
    {
        bodies.Remove(body);
        // What rested on it must fall now; the rest of a pile sleeps on.
        var space = SpaceOf(body);
        var at = body.WorldPosition;
        foreach (var b in bodies)
        {
            var reach = (b.Radius + body.Radius) * (1 + ContactSlop * 2);
            if (b.IsSleeping && SpaceOf(b) == space && Vector2.DistanceSquared(b.WorldPosition, at) <= reach * reach)
                b.Wake();
        }
    }

    internal static void Add(Wall wall)
    {
        if (wall.Id == 0)
            wall.Id = nextId++;
        walls.Add(wall);
        Reserve();
    }

    /// <summary>Room for the contacts of a crowded pile, made when bodies arrive so that steps need not grow it.</summary>
    static void Reserve()
    {
        var room = bodies.Count * 6 + walls.Count * 2;
        touching.EnsureCapacity(room);
        touchingNow.EnsureCapacity(room);
        entered.EnsureCapacity(room * 2);
    }

    internal static void Remove(Wall wall)
    {
        walls.Remove(wall);
        // Whatever rested on it must fall now.
        foreach (var b in bodies)
            b.Wake();
    }

    /// <summary>Moves every live body on by <paramref name="dt"/> seconds, resolves contacts and raises enter events.</summary>
    public static void Step(float dt)
    {
        if (dt <= 0 || bodies.Count == 0)
            return;
        var fastest = 0f;
        foreach (var b in bodies)
        {
            b.SpaceOf = SpaceOf(b);
            b.StartCenter = b.Center = b.WorldPosition;
            b.StepRotation = 0;
            if (!b.IsSleeping && b.Radius > 0)
                fastest = Math.Max(fastest, (b.Velocity.Length() + Gravity.Length() * b.GravityScale * dt) * dt / b.Radius);
        }
        foreach (var w in walls)
            w.Prepare(SpaceOf(w));

        var subSteps = Math.Clamp((int)MathF.Ceiling(fastest / MaxTravelPerRadius), 1, MaxSubSteps);
        var h = dt / subSteps;
        touchingNow.Clear();
        for (var s = 0; s < subSteps; s++)
        {
            Integrate(h);
            for (var k = 0; k < Iterations; k++)
                Solve(h, record: k == 0);
        }
        foreach (var b in bodies)
            Settle(b, dt);
        (touching, touchingNow) = (touchingNow, touching);
        RaiseEntered();
    }

    static Node? SpaceOf(Node node)
    {
        for (var n = node.Parent; n != null; n = n.Parent)
            if (n is SpaceRoot)
                return n;
        return null;
    }

    static void Integrate(float h)
    {
        foreach (var b in bodies)
        {
            if (b.IsSleeping)
                continue;
            ref var v = ref b.VelocityRef;
            if (!b.Kinematic)
            {
                v += Gravity * (b.GravityScale * h);
                if (b.Drag > 0)
                    v /= 1 + b.Drag * h;
            }
            b.Center += v * h;
            b.StepRotation += b.Spin * h;
        }
    }

    static void Solve(float h, bool record)
    {
        var count = bodies.Count;
        for (var i = 0; i < count; i++)
        {
            var a = bodies[i];
            for (var j = i + 1; j < count; j++)
            {
                var b = bodies[j];
                if (a.SpaceOf == b.SpaceOf)
                    Collide(a, b, h, record);
            }
            if (!a.Kinematic)
                foreach (var w in walls)
                    if (w.SpaceOf == a.SpaceOf)
                        Collide(a, w, h, record);
        }
    }

    static void Collide(Body a, Body b, float h, bool record)
    {
        var between = a.Center - b.Center;
        var reach = a.Radius + b.Radius;
        var distanceSquared = between.LengthSquared();
        var slop = reach * ContactSlop;
        if (distanceSquared >= (reach + slop) * (reach + slop))
            return;
        var distance = MathF.Sqrt(distanceSquared);
        // Normal from b towards a; two bodies on one spot part along y.
        var normal = distance > 1e-6f ? between / distance : Vector2.UnitY;
        var closing = -Vector2.Dot(a.Velocity - b.Velocity, normal);
        if (record && touchingNow.Add(Key(a.Id, b.Id)) && !touching.Contains(Key(a.Id, b.Id)))
        {
            var point = b.Center + normal * b.Radius;
            entered.Add(new Contact(a, b, null, point, normal, Math.Max(0, closing)));
            entered.Add(new Contact(b, a, null, point, -normal, Math.Max(0, closing)));
        }
        var depth = reach - distance;
        if (depth <= 0 || a.Kinematic && b.Kinematic)
            return;
        if (a.IsSleeping && b.IsSleeping)
            return;
        // A hard knock or a kinematic push wakes a sleeper; a body merely resting on it leaves it asleep and stands on it.
        var knock = WakeSpeed(h, Math.Min(a.Radius, b.Radius));
        if (a.IsSleeping && (closing > knock || b.Kinematic))
            a.Wake();
        if (b.IsSleeping && (closing > knock || a.Kinematic))
            b.Wake();
        var ia = a.IsSleeping ? 0 : a.InverseMass;
        var ib = b.IsSleeping ? 0 : b.InverseMass;
        var total = ia + ib;
        if (total <= 0)
            return;
        a.Center += normal * (depth * ia / total);
        b.Center -= normal * (depth * ib / total);
        if (closing <= 0)
            return;
        var bounce = closing > knock ? Math.Max(a.Bounciness, b.Bounciness) : 0;
        var impulse = (1 + bounce) * closing / total;
        a.VelocityRef += normal * (impulse * ia);
        b.VelocityRef -= normal * (impulse * ib);
        var friction = (a.Friction + b.Friction) / 2;
        Rub(a, normal, b.Velocity, friction, impulse * ia);
        Rub(b, -normal, a.Velocity, friction, impulse * ib);
    }

    static void Collide(Body a, Wall w, float h, bool record)
    {
        if (!w.Touch(a.Center, a.Radius * (1 + ContactSlop), out var normal, out var depth))
            return;
        depth -= a.Radius * ContactSlop;
        var closing = -Vector2.Dot(a.Velocity, normal);
        if (record && touchingNow.Add(Key(a.Id, w.Id)) && !touching.Contains(Key(a.Id, w.Id)))
            entered.Add(new Contact(a, null, w, a.Center - normal * a.Radius, normal, Math.Max(0, closing)));
        if (depth <= 0 || a.IsSleeping)
            return;
        a.Center += normal * depth;
        if (closing <= 0)
            return;
        var bounce = closing > WakeSpeed(h, a.Radius) ? a.Bounciness : 0;
        a.VelocityRef += normal * ((1 + bounce) * closing);
        Rub(a, normal, Vector2.Zero, a.Friction, (1 + bounce) * closing);
    }

    /// <summary>
    /// Friction along a contact: the slide over the surface slows by at most <paramref name="friction"/>
    /// times the push the contact gave (<paramref name="push"/>, a change of speed), and the body rolls.
    /// </summary>
    static void Rub(Body body, Vector2 normal, Vector2 surfaceVelocity, float friction, float push)
    {
        if (friction <= 0 || push <= 0 || body.Kinematic || body.IsSleeping)
            return;
        var tangent = new Vector2(normal.Y, -normal.X);
        var slide = Vector2.Dot(body.Velocity - surfaceVelocity, tangent);
        var change = Math.Min(MathF.Abs(slide), friction * push);
        body.VelocityRef -= tangent * (MathF.Sign(slide) * change);
        if (body.Radius > 0)
            body.Spin = -(slide - MathF.Sign(slide) * change) / body.Radius * (180f / MathF.PI);
    }

    /// <summary>Below this closing speed a contact is resting: no bounce, and sleepers stay asleep.</summary>
    static float WakeSpeed(float h, float radius) => Gravity.Length() * h * 3 + radius * SleepSpeedPerRadius;

    /// <summary>Moves the body's node to where the step took it, then lets a slow body fall asleep.</summary>
    static void Settle(Body b, float dt)
    {
        if (b.Center != b.StartCenter)
        {
            var mover = b.Mover;
            mover.WorldPosition += b.Center - b.StartCenter;
        }
        if (b.StepRotation != 0)
            b.Mover.Rotation += b.StepRotation;
        if (b.Kinematic || !b.CanSleep || b.IsSleeping)
            return;
        // How far it really went, not its velocity: in a pile gravity and the pushes of neighbours
        // leave a small velocity each step that goes nowhere.
        var slow = b.Radius * SleepSpeedPerRadius * dt;
        if ((b.Center - b.StartCenter).LengthSquared() < slow * slow)
        {
            b.RestTime += dt;
            if (b.RestTime >= SleepDelay)
            {
                b.IsSleeping = true;
                b.VelocityRef = Vector2.Zero;
                b.Spin = 0;
            }
        }
        else
            b.RestTime = 0;
    }

    static void RaiseEntered()
    {
        if (entered.Count == 0)
            return;
        // Handlers may add or destroy bodies; the list of contacts stays as it was found.
        for (var i = 0; i < entered.Count; i++)
        {
            var c = entered[i];
            if (!c.Body.IsDestroyed)
                c.Body.RaiseEnter(c);
        }
        entered.Clear();
    }

    static long Key(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;
}
