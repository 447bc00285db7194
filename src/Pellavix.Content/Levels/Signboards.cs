/*
 * Hangs the same text on the front and back of a board, as two child objects of its parent.
 */
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Levels;

internal static class Signboards
{
    /// <summary>Words on both faces of a board that stands across the z axis.</summary>
    public static void AddWords(this SceneObject parent, string text, Vector3 centre, Vector3 board, Rgba colour)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Each face stands 0.02 beyond the board's surface, so the words don't sink into it;
            // side -1 gives a yaw of 0, side 1 one of 180.
            var face = parent.AddChild("Words", centre + Vectors.Forward * side * (board.Z / 2 + 0.02f));
            face.LocalRotation = Rotations.Yaw(90 + side * 90);
            face.Add(
                new WorldText
                {
                    Text = text,
                    Size = new Vector2(board.X * 0.9f, board.Y * 0.8f),
                    Colour = colour,
                }
            );
        }
    }
}
