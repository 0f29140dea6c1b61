using System.Numerics;

namespace Mirevale.Engine;

/// <summary>
/// A body meeting another body or a wall. <see cref="Normal"/> points from what it met towards
/// the body; <see cref="Speed"/> is how fast they were closing, in units per second.
/// </summary>
public readonly record struct Contact(Body Body, Body? Other, Wall? Wall, Vector2 Point, Vector2 Normal, float Speed);
