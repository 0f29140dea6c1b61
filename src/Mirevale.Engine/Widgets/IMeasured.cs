namespace Mirevale.Engine;

/// <summary>A node whose size follows its content; a parent group asks it to settle before placing it.</summary>
public interface IMeasured
{
    /// <summary>Settles this node's size from its content.</summary>
    void Measure();
}
