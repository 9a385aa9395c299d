using Wildmarch.Engine.Scenes;

namespace Wildmarch.Engine.UI;

/// <summary>
/// The transform of a UI object: a rectangle tied to its parent's by two anchors, given as fractions of the parent. Its own space
/// has the pivot as origin.
/// </summary>
public sealed class UiRect : Transform
{
    private static readonly Vector2 s_middle = new(0.5f);

    private Vector2 _anchorMin = s_middle;
    private Vector2 _anchorMax = s_middle;
    private Vector2 _pivot = s_middle;
    private Vector2 _sizeDelta;
    private Vector2 _size;
    private Vector2 _anchorPoint;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(Offset.X, Offset.Y);
        set => Offset = new Vector3(value, 0);
    }

    public Vector2 Size
    {
        get
        {
            Refresh();
            return _size;
        }
        set => SizeDelta = value - ParentArea.Size * (_anchorMax - _anchorMin);
    }

    /// <summary>The rectangle in its own space.</summary>
    public Rect Area => new(-Size * _pivot, Size);

    /// <summary>The rectangle on the canvas, leaving rotation aside.</summary>
    public Rect Bounds => Rect.FromCorners(Vector2.Transform(Area.Min, ToCanvas), Vector2.Transform(Area.Max, ToCanvas));

    public Matrix3x2 ToCanvas
    {
        get
        {
            ref readonly var m = ref ToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    // The running behaviours that the canvas asks for in every frame; an object has at most one of each kind.
    internal Graphic? Graphic { get; set; }
    internal Layout? Layout { get; set; }
    internal Mask? Mask { get; set; }
    internal AlphaGroup? Group { get; set; }
    internal Control? Control { get; set; }

    protected override Vector3 Origin
    {
        get
        {
            Refresh();
            return new Vector3(_anchorPoint, 0);
        }
    }

    private Rect ParentArea => (Parent as UiRect)?.Area ?? default;

    /// <summary>A new detached UI object.</summary>
    public static UiRect Create(string name, Place place)
    {
        var rect = new UiRect();
        _ = new SceneObject(name, rect);
        rect.SetPlace(place);
        return rect;
    }

    /// <summary>A new UI object as the last child of this one.</summary>
    public UiRect Node(string name, Place place)
    {
        var child = Create(name, place);
        child.SetParent(this);
        return child;
    }

    public T Add<T>(T behaviour) where T : Behaviour => Object.Add(behaviour);

    public void SetActive(bool active) => Object.SetActive(active);

    public void SetPlace(Place place)
    {
        (AnchorMin, AnchorMax, Pivot, SizeDelta) = (place.AnchorMin, place.AnchorMax, place.Pivot, place.SizeDelta);
        AnchoredPosition = place.Middle + (place.Pivot - s_middle) * place.SizeDelta;
    }

    protected override void OnRefresh()
    {
        var parent = ParentArea;
        _size = parent.Size * (_anchorMax - _anchorMin) + _sizeDelta;
        _anchorPoint = parent.Min + parent.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
    }
}
