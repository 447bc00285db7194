using Raylib_cs;

namespace Pellavix.Graphics;

/// <summary>Takes the picture in a texture, and copies it to the window: enlarged, or with its jagged edges blurred (FXAA).</summary>
internal sealed class FinalPass
{
    private readonly ShaderProgram smoothing = new("screen.vert", "smoothing.frag");
    private readonly ShaderProgram enlarging = new("screen.vert", "enlarging.frag");
    private readonly uint noVertices = Rlgl.LoadVertexArray();
    private RenderTarget? picture;

    public void Begin(Vector2 size)
    {
        if (picture?.Size != size)
        {
            picture?.Dispose();
            picture = new RenderTarget(size);
        }
        picture.Bind();
    }

    public void DrawToWindow(bool smoothEdges)
    {
        var program = smoothEdges ? smoothing : enlarging;
        RenderTarget.BindWindow();
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        program.Use();
        program.Set("pixel", Vector2.One / picture!.Size);
        Rlgl.EnableTexture(picture.Colour.Id);
        Rlgl.EnableVertexArray(noVertices);
        Rlgl.DrawVertexArray(0, 3);
        Driver.StartFilling();
    }
}
