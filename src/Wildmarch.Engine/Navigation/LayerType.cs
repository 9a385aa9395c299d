namespace Wildmarch.Engine.Navigation;

/// <summary>The kind of window that a layer holds.</summary>
public enum LayerType
{
    Modal,
    Screen,
    Activity,
}
