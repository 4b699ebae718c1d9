using System.Runtime.InteropServices;
using SkiaSharp;

namespace HarrowDeck.Engine.Drawing;

/// <summary>
/// Gathers tinted images into one draw call. On a graphics card a change of texture or tint costs several times what a sprite
/// does, and a battle changes both at nearly every sprite. On the CPU surface it costs nothing, so there they are drawn at once.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    private const int Capacity = 2048;
    private const int Corners = 4;

    private static readonly ushort[] TwoTriangles = [0, 1, 2, 0, 2, 3];
    private static readonly ushort[] Indices =
        [.. Enumerable.Range(0, Capacity).SelectMany(quad => TwoTriangles.Select(corner => (ushort)((quad * Corners) + corner)))];

    private readonly Vector2[] positions = new Vector2[Capacity * Corners];
    private readonly Vector2[] texels = new Vector2[Capacity * Corners];
    private readonly SKColor[] tints = new SKColor[Capacity * Corners];
    private SKCanvas canvas = null!;
    private GRRecordingContext? context;
    private AtlasPage? page;
    private int count;

    /// <summary>False on the CPU surface.</summary>
    public bool Gathers => page != null;

    public void Begin(SKCanvas target)
    {
        canvas = target;
        if (target.Context is var targetContext && targetContext != context)
        {
            page?.Dispose();
            context = targetContext;
            var format = new SKImageInfo(AtlasPage.Side, AtlasPage.Side);
            var surface = context == null ? null : SKSurface.Create(context, budgeted: false, format);
            page = surface == null ? null : new AtlasPage(surface);
        }
    }

    /// <summary>Draws a part of an image over an area, which <paramref name="toPixels"/> places on the surface.</summary>
    public void Add(SKImage image, SKRect part, SKRect area, in Matrix3x2 toPixels, SKColor tint)
    {
        if (!TryPlace(image, out var corner))
        {
            Flush();
            canvas.SetMatrix(toPixels.ToSkia());
            canvas.DrawImage(image, part, area, Tints.Smooth, Tints.PaintFor(tint));
            return;
        }

        if (count == Capacity)
        {
            Flush();
        }

        var first = count++ * Corners;
        WriteCorners(positions.AsSpan(first), area, toPixels);
        WriteCorners(texels.AsSpan(first), part, Matrix3x2.CreateTranslation(corner.X, corner.Y));
        tints.AsSpan(first, Corners).Fill(tint);
    }

    /// <summary>Draws what has been gathered. It must come before anything else is drawn on the canvas.</summary>
    public void Flush()
    {
        if (count == 0)
        {
            return;
        }

        var mesh = MakeMesh(
            SKVertexMode.Triangles, count * Corners, positions[0], texels[0], tints[0], count * TwoTriangles.Length, Indices[0]);
        canvas.Save();
        canvas.ResetMatrix();
        DrawMesh(canvas.Handle, mesh, SKBlendMode.Modulate, page!.Paint.Handle);
        canvas.Restore();
        ReleaseMesh(mesh);
        count = 0;
    }

    public void Dispose() => page?.Dispose();

    private static void WriteCorners(Span<Vector2> corners, SKRect rect, in Matrix3x2 matrix)
    {
        corners[0] = Vector2.Transform(new Vector2(rect.Left, rect.Top), matrix);
        corners[1] = Vector2.Transform(new Vector2(rect.Right, rect.Top), matrix);
        corners[2] = Vector2.Transform(new Vector2(rect.Right, rect.Bottom), matrix);
        corners[3] = Vector2.Transform(new Vector2(rect.Left, rect.Bottom), matrix);
    }

    // The managed mesh class takes only whole arrays and is allocated anew for each draw, so the library is called directly.
    [DllImport("libSkiaSharp", EntryPoint = "sk_vertices_make_copy")]
    private static extern IntPtr MakeMesh(
        SKVertexMode mode, int vertexCount, in Vector2 positions, in Vector2 texels, in SKColor tints, int indexCount, in ushort indices);

    [DllImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_vertices")]
    private static extern void DrawMesh(IntPtr canvas, IntPtr mesh, SKBlendMode mode, IntPtr paint);

    [DllImport("libSkiaSharp", EntryPoint = "sk_vertices_unref")]
    private static extern void ReleaseMesh(IntPtr mesh);

    private bool TryPlace(SKImage image, out SKPoint corner)
    {
        corner = default;
        if (page == null)
        {
            return false;
        }

        if (page.TryFind(image, out corner))
        {
            return true;
        }

        if (!AtlasPage.Takes(image))
        {
            return false;
        }

        if (page.TryAdd(image, out corner))
        {
            return true;
        }

        Flush();
        page.Clear();
        return page.TryAdd(image, out corner);
    }
}
