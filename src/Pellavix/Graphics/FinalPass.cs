using Raylib_cs;

namespace Pellavix.Graphics;

/// <summary>Takes the picture in a texture, and copies it to the window: enlarged, or with its jagged edges blurred (FXAA).</summary>
internal sealed class FinalPass
{
    private readonly ShaderProgram smoothing = new("screen.vert", "smoothing.frag");
    private readonly ShaderProgram enlarging = new("screen.vert", "enlarging.frag");
    private readonly uint noVertices = Rlgl.LoadVertexArray();
    private RenderTarget? picture;

    /// <summary>What the last picture looked like in the window, once it is shown more than once.</summary>
    private readonly RestingCopy shown = new();

    public void Begin(Vector2 size)
    {
        shown.Renew();
        if (picture?.Size != size)
        {
            picture?.Dispose();
            picture = new RenderTarget(size);
        }
        picture.Bind();
    }

    public void DrawToWindow(bool smoothEdges)
    {
        RenderTarget.BindWindow();
        Draw(smoothEdges);
    }

    /// <summary>Shows the last picture again. Smoothing costs every pixel some reads; a copy of its result costs next to nothing.</summary>
    public void ShowAgain(bool smoothEdges)
    {
        if (!Driver.CanCopyColours)
        {
            DrawToWindow(smoothEdges);
            return;
        }
        if (shown.Current is not { } copy)
        {
            copy = shown.Take(new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
            copy.Bind();
            Draw(smoothEdges);
        }
        copy.CopyToWindow();
    }

    private void Draw(bool smoothEdges)
    {
        var program = smoothEdges ? smoothing : enlarging;
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        program.Use();
        program.Set("pixel", Vector2.One / picture!.Size);
        if (smoothEdges)
            program.Set("enlargement", Raylib.GetRenderWidth() / picture.Size.X);
        Rlgl.EnableTexture(picture.Colour.Id);
        Rlgl.EnableVertexArray(noVertices);
        Rlgl.DrawVertexArray(0, 3);
        Driver.StartFilling();
    }
}
