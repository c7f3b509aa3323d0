using System.Numerics;
using Raylib_cs;

namespace Potluck.Desktop;

/// <summary>
/// The picture still layers are kept in (see <see cref="StillLayers"/>): a texture of the window's size that the
/// frame being drawn is copied into as it stands, so that shown again with no blending it gives back the very pixels
/// the layers were filled to.
/// </summary>
sealed unsafe class StillTexture : IStillCanvas, IDisposable
{
    const int GlTexture2D = 0x0DE1, GlOne = 1, GlZero = 0, GlFuncAdd = 0x8006;

    static readonly delegate* unmanaged<int, uint, void> bindTexture = (delegate* unmanaged<int, uint, void>)GlFlush.Export("glBindTexture");
    static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void> copyTexSubImage =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void>)GlFlush.Export("glCopyTexSubImage2D");

    Texture2D picture;
    VirtualScreen screen;

    /// <summary>Where the virtual screen lies on the window in the frame to come.</summary>
    public void Place(VirtualScreen screen) => this.screen = screen;

    public bool Keep()
    {
        if (bindTexture == null || copyTexSubImage == null) return false;
        int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
        if (picture.Width != width || picture.Height != height) Make(width, height);
        if (picture.Id == 0) return false;
        Rlgl.DrawRenderBatchActive();
        bindTexture(GlTexture2D, picture.Id);
        copyTexSubImage(GlTexture2D, 0, 0, 0, 0, 0, width, height);
        bindTexture(GlTexture2D, 0);
        return true;
    }

    void Make(int width, int height)
    {
        Free();
        uint id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        if (id != 0) picture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    public void ShowKept()
    {
        // The whole surface in the virtual screen's pixels, copied as it is: the picture is stored bottom row first.
        float left = -screen.OffsetX / screen.Scale, top = -screen.OffsetY / screen.Scale;
        float right = (picture.Width - screen.OffsetX) / screen.Scale, bottom = (picture.Height - screen.OffsetY) / screen.Scale;
        Rlgl.SetBlendFactors(GlOne, GlZero, GlFuncAdd);
        Rlgl.SetBlendMode(BlendMode.Custom);
        Paint.Emit(new PaintedQuad(picture.Id, new(left, bottom), new(right, bottom), new(right, top), new(left, top), new Vector4(0f, 1f, 1f, 0f), Color.White));
        FrameRenderer.BeginBlending();
    }

    public void Draw(ReadOnlySpan<PaintedQuad> quads)
    {
        foreach (ref readonly var quad in quads) Paint.Emit(quad);
    }

    void Free()
    {
        if (picture.Id != 0) Rlgl.UnloadTexture(picture.Id);
        picture = default;
    }

    public void Dispose() => Free();
}
