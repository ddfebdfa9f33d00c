namespace Quillon.Tests.Engine;

/// <summary>A theory that runs on a <see cref="SmallDisk"/>; where none can be made it is reported as skipped, with why.</summary>
public sealed class OwnDiskTheoryAttribute : TheoryAttribute
{
    public OwnDiskTheoryAttribute() => Skip = SmallDisk.Unavailable;
}
