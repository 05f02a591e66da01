using Raylib_cs;

namespace Moltra.Desktop;

/// <summary>
/// Draws the meshes of a <see cref="DrawList"/>: their shadows, then what is opaque, then the silhouettes of the figures that
/// it hides, then what is transparent, and last what nothing may hide.
/// </summary>
sealed class WorldRenderer : IDisposable
{
    const int PictureSlot = 0;
    const int ShadowSlot = 3;

    /// <summary>
    /// How far a surface is lifted before its shadow is looked up, in texels of the map, so that it does not shade itself.
    /// </summary>
    const float LiftTexels = 1.4f;

    const int PicturePixels = 512;

    /// <summary>In the stencil where a figure is seen, or its silhouette has been drawn; elsewhere it is 0.</summary>
    const int FigureStencil = 1;

    readonly PictureCache pictures;
    readonly GpuMeshes meshes = new();
    readonly InstanceBuffer instances = new();
    readonly ShaderProgram depthOnly = new("shadow");
    readonly ShaderProgram plain;
    readonly ShaderProgram detailed;
    readonly ShaderProgram flat = new("silhouette");
    readonly ShadowMap shadows;
    int nextInstance;

    public WorldRenderer(Artwork artwork)
    {
        pictures = new PictureCache(artwork);
        string[] quality = OpenGl.IsSoftware ? [] : ["FINE_SHADOWS"];
        shadows = new ShadowMap(OpenGl.IsSoftware ? 1024 : 2048);
        plain = new ShaderProgram("lit", quality);
        detailed = new ShaderProgram("lit", [.. quality, "DETAILED"]);
    }

    /// <summary>Draws onto a cleared screen. Leaves the depth test and the depth mask on.</summary>
    public void Draw(DrawList list, ScreenArea screen)
    {
        instances.Fill(list.ShadowCasters, list.Opaque, list.Silhouettes, list.Transparent, list.OnTop);
        nextInstance = 0;
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        DrawShadows(list);

        screen.Select();
        Bind(ShadowSlot, shadows.Texture);
        SetLight(plain, list);
        SetLight(detailed, list);
        DrawLit(list.Opaque, markFigures: list.Silhouettes.Batches.Count > 0);

        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        DrawSilhouettes(list);
        DrawLit(list.Transparent);
        Rlgl.EnableDepthMask();
        DrawOnTop(list.OnTop);

        Bind(ShadowSlot, 0);
        Bind(PictureSlot, 0);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        meshes.EndFrame();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[pictures, meshes, instances, depthOnly, plain, detailed, flat, shadows]) part.Dispose();
    }

    static void Bind(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(PictureSlot);
    }

    void DrawShadows(DrawList list)
    {
        shadows.Begin();
        depthOnly.Use();
        depthOnly.Set("toShadowMap", list.Sun.ViewProjection);
        for (var index = 0; index < list.ShadowCasters.Batches.Count; index++) Draw(list.ShadowCasters.Batches[index]);
        shadows.End();
    }

    void SetLight(ShaderProgram program, DrawList list)
    {
        program.Use();
        program.Set("viewProjection", list.ViewProjection);
        program.Set("toShadowMap", list.Sun.ViewProjection);
        program.Set("toSun", -Vector3.Normalize(list.Lighting.SunDirection));
        program.Set("toCamera", -list.CameraForward);
        program.Set("sunColor", list.Lighting.SunColor);
        program.Set("skyLight", list.Lighting.SkyLight);
        program.Set("groundLight", list.Lighting.GroundLight);
        program.Set("fillLight", list.Lighting.FillLight);
        program.Set("shadowLift", LiftTexels * MathF.Max(list.Sun.Size.X, list.Sun.Size.Y) / shadows.Size);
        program.Set("shadowBlur", 1f / shadows.Size);
        program.Set("shadowMap", ShadowSlot);
    }

    /// <param name="markFigures">
    /// Leaves in the stencil whether a figure is what is seen at each pixel. The stencil is not cleared, which is slow on a software
    /// renderer: where nothing is drawn, the depth stays at the far plane, behind which no silhouette can lie.
    /// </param>
    void DrawLit(BatchList pass, bool markFigures = false)
    {
        for (var index = 0; index < pass.Batches.Count; index++)
        {
            var key = pass.Batches[index].Key;
            if (key.Picture is null && !key.HasArc) plain.Use();
            else UseDetailed(key);
            if (markFigures) OpenGl.StencilMarks(key.IsFigure ? FigureStencil : 0);
            Draw(pass.Batches[index]);
        }

        OpenGl.StencilOff();
    }

    /// <summary>
    /// Draws the figures again where something else stands in front of them; not over themselves or each other, nor twice over
    /// one pixel, which would darken where their parts overlap.
    /// </summary>
    void DrawSilhouettes(DrawList list)
    {
        if (list.Silhouettes.Batches.Count == 0) return;
        flat.Use();
        flat.Set("viewProjection", list.ViewProjection);
        flat.Set("toCamera", -list.CameraForward);
        OpenGl.DepthPassesBehind(true);
        OpenGl.StencilSpares(FigureStencil);
        for (var index = 0; index < list.Silhouettes.Batches.Count; index++) Draw(list.Silhouettes.Batches[index]);
        OpenGl.StencilOff();
        OpenGl.DepthPassesBehind(false);
    }

    /// <summary>Squeezed into the nearest sliver of depth, so that it lies in front of all else and still hides its own far side.</summary>
    void DrawOnTop(BatchList pass)
    {
        if (pass.Batches.Count == 0) return;
        OpenGl.DepthNearest(true);
        DrawLit(pass);
        OpenGl.DepthNearest(false);
    }

    void UseDetailed(BatchKey key)
    {
        Bind(PictureSlot, key.Picture is null ? Rlgl.GetTextureIdDefault() : RepeatingTexture(key.Picture));
        detailed.Use();
        detailed.Set("pictureLayout", new Vector3(1 / key.PictureSize, key.PictureInWorld ? 1 : 0, key.Picture is null ? 0 : 1));
    }

    uint RepeatingTexture(Sprite picture)
    {
        var texture = pictures.TextureOf(picture, PicturePixels);
        Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        return texture.Id;
    }

    void Draw(Batch batch)
    {
        meshes.Of(batch.Key.Mesh).Draw(instances.Id, nextInstance, batch.Instances.Count);
        nextInstance += batch.Instances.Count;
    }
}
