using Raylib_cs;

namespace Moltra.Desktop;

/// <summary>The depth of the world as the sun sees it.</summary>
sealed class ShadowMap : IDisposable
{
    readonly uint framebuffer;

    public ShadowMap(int size)
    {
        Size = size;
        Texture = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.EnableTexture(Texture);
        OpenGl.CompareDepths();
        Rlgl.DisableTexture();

        framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(framebuffer, Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
    }

    public int Size { get; }
    public uint Texture { get; }

    /// <summary>Clears the map and directs drawing to it.</summary>
    public void Begin()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.ClearScreenBuffers();

        // The rim stays empty, so that whatever lies beyond the map is in the sun.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(1, 1, Size - 2, Size - 2);
    }

    public void End()
    {
        Rlgl.DisableScissorTest();
        Rlgl.DisableFramebuffer();
    }

    public void Dispose() => Rlgl.UnloadFramebuffer(framebuffer);
}
