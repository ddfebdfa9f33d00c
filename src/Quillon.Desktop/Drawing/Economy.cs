using Silk.NET.OpenGL;

namespace Quillon.Desktop.Drawing;

/// <summary>Decides when to trade finish for speed: only in a crowd, and only where the processor does the drawing.</summary>
public sealed class Economy(GL gl)
{
    // Far enough apart that a fight does not flicker between the two looks.
    private const int CrowdFrom = 1500;
    private const int CrowdUntil = 1000;
    // Coarse, because the game's thread works out every corner of a crowd; its figures are too small for the facets to show.
    private const float CrowdDetail = 0.25f;

    public bool IsSoftware { get; } = gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal);

    public bool IsOn { get; private set; }

    /// <summary>The share of their true size at which shapes choose their meshes.</summary>
    public float Detail => IsOn ? CrowdDetail : 1;

    public void Note(int shapesDrawn) => IsOn = IsSoftware && shapesDrawn > (IsOn ? CrowdUntil : CrowdFrom);
}
