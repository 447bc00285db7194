namespace Pellavix.Graphics;

/// <summary>
/// Room for a copy of a picture that rests, to be shown again in its place. The room is kept through a single new
/// picture, as one comes now and then behind a pause panel, and freed once new pictures come two frames running, as
/// in a drive, which would only hold the memory. Making the room anew each time costs a paused game more than the copy.
/// </summary>
internal sealed class RestingCopy
{
    private RenderTarget? room;
    private bool renewedLast;

    /// <summary>The copy, while it is of the picture as it is.</summary>
    public RenderTarget? Current { get; private set; }

    /// <summary>The picture is new, so the copy is out of date.</summary>
    public void Renew()
    {
        if (renewedLast)
        {
            room?.Dispose();
            room = null;
        }
        (Current, renewedLast) = (null, true);
    }

    /// <summary>Room of this size, in pixels, for a copy of the picture as it is, which is then current.</summary>
    public RenderTarget Take(Vector2 size)
    {
        if (room?.Size != size)
        {
            room?.Dispose();
            room = new RenderTarget(size);
        }
        (Current, renewedLast) = (room, false);
        return room;
    }
}
