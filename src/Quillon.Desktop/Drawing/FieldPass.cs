/*
 * Draws a list of primitives in as few OpenGL calls as their surfaces, shapes and levels of detail
 * allow. Draw sets the state and has the ground laid; UploadInstances then drops what would not be
 * seen, sorts the rest into batches and sends them as one buffer, and DrawSurface makes one call
 * for each batch that is not empty. The order of surfaces matters, because depth, blending and the
 * colour mask change between them. The caller binds the framebuffer, sets the viewport and clears
 * depth beforehand.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quillon.Desktop.Drawing;

/// <summary>Draws a list of primitives instanced: one call for each surface, shape and level of detail.</summary>
public sealed unsafe class FieldPass
{
    private const uint FirstInstanceAttribute = 3;

    // In pixels, along a shape's longest side.
    private const float SmallestSeen = 1;
    private const float SmallestOutlined = 4;

    // Shadows, glows and circles on the ground have soft edges and are seen at a slant, so fewer sides pass for round.
    private const float DecalDetail = 0.5f;

    /// <summary>
    /// A mesh is numbered shape * Details + detail, and a batch surface * MeshCount + mesh, so the
    /// values of Shape and Surface must run from 0 without gaps.
    /// </summary>
    private static readonly int MeshCount = Enum.GetValues<Shape>().Length * ShapeMeshes.Details;

    private readonly GL _gl;
    private readonly GroundPass? _ground;
    private readonly Shader _lit;
    private readonly Shader _outline;
    private readonly Shader _unlit;
    private readonly uint _vertexArray;
    private readonly uint _instanceBuffer;
    private readonly (int FirstIndex, int Count)[] _meshes = new (int, int)[MeshCount];
    private readonly List<Matrix4x4>[] _batches =
        [.. Enumerable.Range(0, Enum.GetValues<Surface>().Length * MeshCount).Select(_ => new List<Matrix4x4>())];
    private readonly int[] _batchStarts;
    private readonly List<Matrix4x4> _instances = [];

    /// <summary>Without <paramref name="art"/>, the pass lays no ground, and draws on whatever is there.</summary>
    public FieldPass(GL gl, VectorArt? art)
    {
        _gl = gl;
        _ground = art is null ? null : new GroundPass(gl, art);
        _batchStarts = new int[_batches.Length];
        _lit = new Shader(gl, FieldShaders.LitVertex, FieldShaders.LitFragment);
        _outline = new Shader(gl, FieldShaders.OutlineVertex, FieldShaders.OutlineFragment);
        _unlit = new Shader(gl, FieldShaders.UnlitVertex, FieldShaders.UnlitFragment);
        _vertexArray = gl.GenVertexArray();
        _instanceBuffer = gl.GenBuffer();
        // The vertex array records the index buffer and the attribute pointers, so it must be
        // bound before UploadMeshes sets them.
        gl.BindVertexArray(_vertexArray);
        UploadMeshes();
    }

    /// <summary>
    /// An outline is a second call over the same solids, so it adds to DrawCalls but not to
    /// ShapesDrawn. The ground counts in neither.
    /// </summary>
    public int DrawCalls { get; private set; }
    public int ShapesDrawn => _instances.Count;

    /// <summary>Whether the ground that was last asked for is still on its way.</summary>
    public bool IsPreparing => _ground?.IsPreparing ?? false;

    public void Draw(DrawList list, in View view)
    {
        DrawCalls = 0;
        DrawGround(list, view);
        _gl.BindVertexArray(_vertexArray);
        UploadInstances(list, view);

        // Decals go down while the depth test is still off, so they write no depth that could hide
        // a solid.
        Blend(BlendingFactor.OneMinusSrcAlpha);
        DrawSurface(Surface.Decal, _unlit, view);

        var outlines = view.OutlineWidth > 0;
        _gl.Disable(EnableCap.Blend);
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        _gl.CullFace(TriangleFace.Back);
        _gl.ColorMask(true, true, true, true);
        DrawSurface(Surface.Solid, _lit, view);
        DrawSurface(Surface.Bare, _lit, view);
        // Without outlines the alpha channel holds heights that the lit shader has just written,
        // and flat shapes must leave those alone.
        _gl.ColorMask(true, true, true, outlines);
        DrawSurface(Surface.Flat, _unlit, view);
        if (outlines)
        {
            // With front faces culled, the far side of the enlarged copy is what remains, and the
            // depth that the solids wrote hides it except around their rims.
            _gl.CullFace(TriangleFace.Front);
            DrawSurface(Surface.Solid, _outline, view);
            _gl.CullFace(TriangleFace.Back);
        }

        // Glass and glows are tested against depth but write none, so they do not hide one
        // another. Depth writes are still off on return, and must be switched on before the next
        // clear, as BandHelper does.
        _gl.DepthMask(false);
        Blend(BlendingFactor.OneMinusSrcAlpha);
        DrawSurface(Surface.Glass, _unlit, view);
        Blend(BlendingFactor.One);
        DrawSurface(Surface.Glow, _unlit, view);
    }

    private void DrawGround(DrawList list, in View view)
    {
        // The interface pass leaves OpenGL as it pleases.
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Multisample);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.FrontFace(FrontFaceDirection.CW);

        // Without outlines the alpha channel keeps the heights that they are found by, and the ground is at none.
        _gl.ColorMask(true, true, true, view.OutlineWidth > 0);
        _ground?.Draw(list.Ground, view);
    }

    /// <summary>
    /// Colours arrive already multiplied by their alpha, hence a source factor of one.
    /// OneMinusSrcAlpha covers what lies behind, and One adds to it as light does.
    /// </summary>
    private void Blend(BlendingFactor behind)
    {
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFuncSeparate(BlendingFactor.One, behind, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void DrawSurface(Surface surface, Shader shader, in View view)
    {
        shader.Use(view);
        for (var mesh = 0; mesh < MeshCount; mesh++)
        {
            var batch = (int)surface * MeshCount + mesh;
            if (_batches[batch].Count == 0)
            {
                continue;
            }

            for (var row = 0u; row < 4; row++)
            {
                // Moving the pointers picks the batch: one that begins at instance 10 has its
                // third row at 10 * 64 + 2 * 16 = 672 bytes. They refer to the array buffer bound
                // now, so the one UploadInstances bound must still be in place.
                var offset = _batchStarts[batch] * sizeof(Matrix4x4) + (int)row * sizeof(Vector4);
                PointAt(FirstInstanceAttribute + row, 4, sizeof(Matrix4x4), offset);
            }

            var (firstIndex, count) = _meshes[mesh];
            _gl.DrawElementsInstanced(
                PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedShort, (void*)(firstIndex * sizeof(ushort)),
                (uint)_batches[batch].Count);
            DrawCalls++;
        }

        // A software renderer can fill these triangles on its other threads while this one sets up the next.
        _gl.Flush();
    }

    private void UploadInstances(DrawList list, in View view)
    {
        Array.ForEach(_batches, static batch => batch.Clear());
        var viewPerUnit = new Vector2(
            new Vector3(view.ViewProjection.M11, view.ViewProjection.M21, view.ViewProjection.M31).Length(),
            new Vector3(view.ViewProjection.M12, view.ViewProjection.M22, view.ViewProjection.M32).Length());
        foreach (ref readonly var primitive in CollectionsMarshal.AsSpan(list.Primitives))
        {
            var instance = primitive.Matrix;
            // The lengths are taken before the colour fills the fourth lanes, where it would count
            // in them.
            var size = new Vector3(instance.X.Length(), instance.Y.Length(), instance.Z.Length());
            var centre = Vector3.Transform(instance.Translation, view.ViewProjection).AsVector2();
            // Half the diagonal is taken as a shape's reach. At 0.1 to a unit, a size of 2, 2, 1
            // reaches 0.15, so a middle at 1.1 gives 0.95 and is kept, while one at 1.2 gives 1.05
            // and is dropped. A band's stretched view drops shapes outside the band in the same
            // way.
            var beyond = Vector2.Abs(centre) - viewPerUnit * size.Length() / 2;
            var pixels = Math.Max(size.X, Math.Max(size.Y, size.Z)) * view.PixelsPerUnit;
            if (beyond is { X: < 1, Y: < 1 } && pixels >= SmallestSeen && size.X * size.Y * size.Z > 0)
            {
                (instance.M14, instance.M24, instance.M34, instance.M44) = primitive.Color;
                // Height is left out of this. A decal 60 pixels across gets the detail of a shape
                // 30 across.
                var across = Math.Max(size.X, size.Z) * view.PixelsPerUnit;
                across *= primitive.Surface == Surface.Decal ? DecalDetail : 1;
                var detail = ShapeMeshes.DetailFor(primitive.Shape, across);
                var surface = primitive.Surface == Surface.Solid && pixels < SmallestOutlined ? Surface.Bare : primitive.Surface;
                _batches[(int)surface * MeshCount + (int)primitive.Shape * ShapeMeshes.Details + detail].Add(instance);
            }
        }

        _instances.Clear();
        for (var batch = 0; batch < _batches.Length; batch++)
        {
            _batchStarts[batch] = _instances.Count;
            _instances.AddRange(_batches[batch]);
        }

        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        _gl.BufferData<Matrix4x4>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_instances), BufferUsageARB.StreamDraw);
    }

    private void UploadMeshes()
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < MeshCount; i++)
        {
            var firstIndex = mesh.Indices.Count;
            ShapeMeshes.Add(mesh, (Shape)(i / ShapeMeshes.Details), i % ShapeMeshes.Details);
            _meshes[i] = (firstIndex, mesh.Indices.Count - firstIndex);
        }

        // The meshes share one vertex buffer and are drawn without a base vertex, so indices count
        // from its start, and all the vertices together must stay within what a ushort can number.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _gl.GenBuffer());
        _gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(mesh.Vertices), BufferUsageARB.StaticDraw);
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _gl.GenBuffer());
        _gl.BufferData<ushort>(
            BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(mesh.Indices), BufferUsageARB.StaticDraw);
        PointAt(0, 4, sizeof(Vertex), 0);
        PointAt(1, 3, sizeof(Vertex), sizeof(Vector4));
        PointAt(2, 3, sizeof(Vertex), sizeof(Vector4) + sizeof(Vector3));
        for (var attribute = 0u; attribute < FirstInstanceAttribute + 4; attribute++)
        {
            _gl.EnableVertexAttribArray(attribute);
            // Attributes 0 to 2 move on with each corner, and 3 to 6, the rows of the matrix, once
            // an instance.
            _gl.VertexAttribDivisor(attribute, attribute < FirstInstanceAttribute ? 0u : 1u);
        }
    }

    private void PointAt(uint attribute, int floats, int stride, int offset) =>
        _gl.VertexAttribPointer(attribute, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
}
