namespace Vostrel.Engine;

/// <summary>A choice of one among several strings. The caption shows it, and a click opens the list over all else.</summary>
public class Dropdown(Text caption) : Widget, IClickHandler, IKeyboardHandler
{
    private const float ListPadding = 8;

    private Node? popup;

    /// <summary>After changing them, call <see cref="RefreshShownValue"/>.</summary>
    public List<string> Options { get; } = [];

    /// <summary>The index of the chosen option. It may be set before the options are.</summary>
    public int Value
    {
        get;
        set
        {
            int index = Math.Clamp(value, 0, Options.Count > 0 ? Options.Count - 1 : int.MaxValue);
            if (field == index)
                return;
            field = index;
            RefreshShownValue();
            ValueChanged?.Invoke(index);
        }
    }

    public float ItemHeight { get; init; } = 56;

    /// <summary>How many options the list shows before it scrolls.</summary>
    public int VisibleItems { get; init; } = 8;

    /// <summary>Makes what lies behind the open list.</summary>
    public Func<Graphic> ListBackground { get; init; } = () => new Image(Color.White);

    /// <summary>Makes what lies behind the chosen option.</summary>
    public Func<Graphic> Highlight { get; init; } = () => new Image(Color.Black.WithAlpha(0.12f));

    public bool IsOpen => popup is not null;

    /// <summary>Raised for every change of the index, by the player or by code.</summary>
    public event Action<int>? ValueChanged;

    public void RefreshShownValue() => caption.Content = Options.Count > 0 ? Options[Math.Min(Value, Options.Count - 1)] : "";

    public void OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Open();
    }

    public void Open()
    {
        if (IsOpen || Options.Count == 0)
            return;
        var list = BuildList();
        popup = Node.Add(new Node("Options")
        {
            Place.Fill(),
            new LayoutItem { Ignore = true },
            new Canvas { OverrideSorting = true, SortingLayer = SortingLayer.Overlay, SortingOrder = short.MaxValue },
            new Node("Outside") { Place.Size(Screen.Height * 4, Screen.Height * 4), new Button(Close), new DragStop() },
            list,
        });

        if (HitTest.ScreenArea(list).Bottom < 0)
            list.Rect.Set(Place.BottomBar(list.Rect.Height, gap: Node.Rect.Height));
        var scroll = list.Child("View")?.Get<ScrollView>();
        scroll?.Reveal(scroll.Content.Children[Math.Min(Value, Options.Count - 1)]);
    }

    public void Close()
    {
        popup?.Active = false;
        popup?.Destroy();
        popup = null;
    }

    bool IKeyboardHandler.OnKey(InputEvent.KeyDown key)
    {
        if (!IsOpen || key.Key != Key.Escape)
            return false;
        Close();
        return true;
    }

    protected override void OnEnable() => RefreshShownValue();

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private Node BuildList() => new("List")
    {
        Place.TopBar(Math.Min(Options.Count, VisibleItems) * ItemHeight + 2 * ListPadding, gap: Node.Rect.Height),
        ListBackground(),
        new Node("View")
        {
            Place.Fill(ListPadding),
            new ScrollView(),
            new Node("Items") { Place.TopBar(Options.Count * ItemHeight), Node.Each(Options.Select(BuildItem)) },
        },
    };

    private Node BuildItem(string option, int index) => new($"Option{index}")
    {
        Place.TopBar(ItemHeight, gap: index * ItemHeight),
        index == Value ? Highlight() : null,
        new Button(() =>
        {
            Close();
            Value = index;
        }),
        new Node("Label")
        {
            Place.Fill(14, 0, 14, 0),
            new Text(option, caption.FontSize, caption.Color)
            {
                Font = caption.Font,
                FontStyle = caption.FontStyle,
                Align = caption.Align,
                RichText = caption.RichText,
                BestFit = true,
            },
        },
    };

    /// <summary>Keeps drags and the wheel from scrolling what the drop-down lies in while its list is open.</summary>
    private sealed class DragStop : Component, IDragTarget, IWheelHandler
    {
        public void OnWheel(PointerEvent pointer) { }
    }
}
