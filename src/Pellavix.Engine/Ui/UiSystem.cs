namespace Pellavix.Engine.Ui;

/// <summary>A scene's interface as a whole: what is drawn over what, and who gets the pointer and the keys.</summary>
public sealed class UiSystem
{
    private readonly Scene scene;
    private readonly PointerRouter pointers;
    private readonly FocusKeeper focus;
    private readonly List<Element> elements = [];
    private readonly List<Canvas> canvases = [];

    internal UiSystem(Scene scene)
    {
        this.scene = scene;
        pointers = new PointerRouter(scene);
        focus = new FocusKeeper(scene);
    }

    /// <summary>Any button was pressed, by whatever means.</summary>
    public event Action? Clicked;

    /// <summary>The object under the mouse.</summary>
    public SceneObject? Hovered => pointers.Hovered;
    public Panel? TopPanel => focus.TopPanel;
    public Control? Focused => TopPanel?.Focused;

    /// <summary>The shown elements in drawing order. The list is reused by the next call.</summary>
    public List<Element> BackToFront()
    {
        var shown = scene.All<Canvas>();
        canvases.Clear();
        for (var i = 0; i < shown.Count; i++)
        {
            var place = canvases.Count;
            while (place > 0 && canvases[place - 1].Depth > shown[i].Depth)
                place--;
            canvases.Insert(place, shown[i]);
        }
        elements.Clear();
        foreach (var canvas in canvases)
        {
            elements.Add(canvas);
            CollectUnder(canvas.Object);
        }
        return elements;
    }

    /// <summary>The object that a touch at a pixel would land on.</summary>
    public SceneObject? ObjectAt(Vector2 pixel)
    {
        var drawn = BackToFront();
        for (var i = drawn.Count - 1; i >= 0; i--)
        {
            var node = drawn[i].Object;
            var takesPointer = drawn[i].IsSolid || node.Find<PointerListener>() is not null;
            if (takesPointer && drawn[i].Layout.Contains(pixel) && !Group.LetsPointerThrough(node))
                return node;
        }
        return null;
    }

    internal void Update()
    {
        pointers.Update();
        focus.Update();
    }

    internal void AnnounceClick() => Clicked?.Invoke();

    private void CollectUnder(SceneObject parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            var element = child.IsShown ? child.Find<Element>() : null;
            if (!child.IsShown || element is Canvas)
                continue;
            if (element is not null)
                elements.Add(element);
            CollectUnder(child);
        }
    }
}
