using Raylib_cs;

namespace Pellavix.Graphics;

/// <summary>A texture with a depth buffer, to draw into.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;

    private readonly RenderTexture2D native;

    public RenderTarget(Vector2 size)
    {
        Size = size;
        native = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
        Raylib.SetTextureFilter(Colour, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Colour, TextureWrap.Clamp);
    }

    public Vector2 Size { get; }

    /// <summary>The frame from which a camera's picture in it is out of date.</summary>
    public long DueAt { get; set; }
    public Texture2D Colour => native.Texture;

    public static void BindWindow()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(native.Id);
        Rlgl.Viewport(0, 0, Colour.Width, Colour.Height);
    }

    /// <summary>Into the window's bottom left corner, pixel for pixel.</summary>
    public void CopyToWindow() => Copy(from: native.Id, to: 0);

    /// <summary>From the window's bottom left corner, pixel for pixel, once what is being drawn there is done.</summary>
    public void CopyFromWindow()
    {
        Rlgl.DrawRenderBatchActive();
        Copy(from: 0, to: native.Id);
    }

    private void Copy(uint from, uint to)
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        Driver.CopyColours(Colour.Width, Colour.Height);
        BindWindow();
    }

    public void Dispose() => Raylib.UnloadRenderTexture(native);
}
