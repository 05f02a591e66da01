/*
 * Turns quads into triangles in one vertex array and sends them to the graphics card in batches.
 * Paint sets the blending, then adds each quad through AddPicture or AddGlyph; Flush uploads and
 * draws what has gathered, then empties the batch. A batch holds one picture at most, with any
 * number of letters among its quads, because picture and glyph atlas sit in separate texture
 * units. Quads keep their order, so later ones cover earlier ones where the depth test allows.
 * Construction, painting and disposal need the graphics context.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Moltra.Desktop;

/// <summary>Paints pictures and letters into the current viewport, in one draw call for each run of quads with the same picture.</summary>
sealed unsafe class QuadPainter : IDisposable
{
    /// <summary>
    /// Room for 2048 quads of six vertices. As count grows by six, it meets this limit exactly,
    /// which the equality test in Paint relies on.
    /// </summary>
    const int Capacity = 6 * 2048;
    const int PictureUnit = 0, GlyphUnit = 1;

    /// <summary>Room around a letter's outline for its soft edge, in ems.</summary>
    const float GlyphFringe = 0.06f;

    readonly Shader shader = Raylib.LoadShaderFromMemory(QuadShader.Vertex, QuadShader.Fragment);
    readonly PictureCache pictures;
    readonly GlyphAtlas glyphs;
    readonly QuadVertex[] vertices = new QuadVertex[Capacity];
    readonly uint vertexArray = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer;
    int count;
    Sprite? picture;
    /// <summary>
    /// The widest that any quad in the batch shows the picture, in pixels; Flush picks the
    /// texture's size by it.
    /// </summary>
    float picturePixels;

    public QuadPainter(Artwork artwork)
    {
        (pictures, glyphs) = (new PictureCache(artwork), new GlyphAtlas(artwork));
        // The vertex array records the attribute layout, so it must be bound while the buffer and
        // attributes are set up.
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(QuadVertex), true);
        // Five Vector4 fields make a vertex of 80 bytes, with attributes 0 to 4 at offsets 0, 16,
        // 32, 48 and 64.
        for (var index = 0; index < sizeof(QuadVertex) / sizeof(Vector4); index++)
        {
            Rlgl.SetVertexAttribute((uint)index, 4, Rlgl.FLOAT, false, sizeof(QuadVertex), index * sizeof(Vector4));
            Rlgl.EnableVertexAttribute((uint)index);
        }

        Rlgl.DisableVertexArray();
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "glyphs"), GlyphUnit, ShaderUniformDataType.Int);
    }

    /// <summary>Counts up; whoever reads it sets it back.</summary>
    public int DrawCalls { get; set; }

    /// <summary>Paints quads that are given in screen pixels.</summary>
    public void PaintScreen(QuadList quads) =>
        Paint(quads, Matrix4x4.CreateOrthographicOffCenter(0, Display.Width, 0, Display.Height, -1, 1));

    /// <summary>The depth test and the depth mask are the caller's. Leaves ordinary alpha blending and back-face culling on.</summary>
    public void Paint(QuadList quads, Matrix4x4 toClip)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        foreach (ref readonly var quad in quads.Quads)
        {
            // Letters never split a batch, and a picture can join one that holds only letters. A
            // second, different picture has to wait for the first to be drawn.
            if (count == Capacity || (quad.Sprite is not null && picture is not null && quad.Sprite != picture)) Flush();
            if (quad.Sprite is null) AddGlyph(quad, toClip);
            else AddPicture(quad, toClip);
        }

        // Draws the last batch while the blending and culling set above still hold.
        Flush();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexArray(vertexArray);
        Raylib.UnloadShader(shader);
        pictures.Dispose();
        glyphs.Dispose();
    }

    static void Bind(int unit, uint texture)
    {
        Rlgl.ActiveTextureSlot(unit);
        Rlgl.EnableTexture(texture);
    }

    /// <summary>
    /// Margins hold the distances to the clip box's sides, negative outside: with a box from 0 to
    /// 100, x = 30 gives 30 and 70. They and the shine plane use the position before toClip, so
    /// both are in the quad's own space.
    /// </summary>
    static QuadVertex Corner(in Quad quad, Vector3 position, Vector2 source, float spread, in Matrix4x4 toClip) => new(
        Vector4.Transform(position, toClip),
        new Vector4(source, spread, 0),
        new Vector4(quad.Color.R, quad.Color.G, quad.Color.B, quad.Color.A),
        Vector4.Create(position.AsVector2() - quad.Clip.Min, quad.Clip.Max.X - position.X, quad.Clip.Max.Y - position.Y),
        new Vector4(Plane.DotCoordinate(quad.Shine, position)));

    void AddPicture(in Quad quad, in Matrix4x4 toClip)
    {
        var (a, b, c, d) = quad;
        // At least 1, so that a corner at or behind the eye cannot give a zero or negative
        // divisor.
        var depth = Math.Max(1, Vector4.Transform(a.Position, toClip).W);
        // The length of the matrix's x column is the most that clip x changes over one unit.
        // PaintScreen on a display 1920 wide has 2 / 1920 there, and times 1920 / 2 that makes one
        // pixel to the unit.
        var pixelsPerUnit = new Vector3(toClip.M11, toClip.M21, toClip.M31).Length() * Display.Width / 2 / depth;
        (picture, picturePixels) = (quad.Sprite, Math.Max(picturePixels, quad.SpriteWidth * pixelsPerUnit));
        Add(
            Corner(quad, a.Position, a.Source, QuadShader.NoGlyph, toClip),
            Corner(quad, b.Position, b.Source, QuadShader.NoGlyph, toClip),
            Corner(quad, c.Position, c.Source, QuadShader.NoGlyph, toClip),
            Corner(quad, d.Position, d.Source, QuadShader.NoGlyph, toClip));
    }

    void AddGlyph(in Quad quad, in Matrix4x4 toClip)
    {
        var cell = glyphs.CellOf(quad.Glyph.Character, quad.Glyph.Weight);
        var margin = new Vector2(quad.Glyph.Spread + GlyphFringe);
        var ink = new Bounds2(cell.Ink.Min - margin, cell.Ink.Max + margin);
        Add(
            GlyphCorner(quad, cell, ink.Min, toClip),
            GlyphCorner(quad, cell, ink.At(Vector2.UnitX), toClip),
            GlyphCorner(quad, cell, ink.Max, toClip),
            GlyphCorner(quad, cell, ink.At(Vector2.UnitY), toClip));
    }

    static QuadVertex GlyphCorner(in Quad quad, GlyphAtlas.Cell cell, Vector2 ems, in Matrix4x4 toClip)
    {
        var origin = quad.A.Position;
        // A is the left end of the baseline, and the edges to B and D are one em along and one em
        // up, so a letter follows any turn or slant of its quad.
        var position = origin + (quad.B.Position - origin) * ems.X + (quad.D.Position - origin) * ems.Y;
        return Corner(quad, position, cell.SourceAt(ems), quad.Glyph.Spread, toClip);
    }

    /// <summary>
    /// Two triangles, a b c and a c d, share the diagonal; the corners must come in order around
    /// the quad.
    /// </summary>
    void Add(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        ((ReadOnlySpan<QuadVertex>)[a, b, c, a, c, d]).CopyTo(vertices.AsSpan(count));
        count += 6;
    }

    void Flush()
    {
        if (count == 0) return;

        // Comes before the binding below, because drawing a picture anew binds textures itself. A
        // batch of letters alone gets raylib's default texture.
        var texture = picture is null ? Rlgl.GetTextureIdDefault() : pictures.TextureOf(picture, picturePixels).Id;
        Rlgl.EnableShader(shader.Id);
        Bind(GlyphUnit, glyphs.Texture.Id);
        // Bound last, which leaves unit 0 active for whatever binds a texture next.
        Bind(PictureUnit, texture);
        Rlgl.EnableVertexArray(vertexArray);
        // Uploads just the filled part of the array, which stays pinned while the pointer is in
        // use.
        fixed (QuadVertex* first = vertices) Rlgl.UpdateVertexBuffer(vertexBuffer, first, count * sizeof(QuadVertex), 0);
        Rlgl.DrawVertexArray(0, count);
        DrawCalls++;
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        (count, picture, picturePixels) = (0, null, 0);
    }

    /// <summary>The inputs of <see cref="QuadShader"/>, in the order of their locations.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly record struct QuadVertex(Vector4 Position, Vector4 Source, Vector4 Tint, Vector4 Margins, Vector4 Shine);
}
