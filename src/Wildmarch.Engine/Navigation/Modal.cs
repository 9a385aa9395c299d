using Wildmarch.Engine.UI;

namespace Wildmarch.Engine.Navigation;

/// <summary>A popup in a stack, over a backdrop of its own.</summary>
public class Modal : Window
{
    internal Image? Backdrop { get; set; }
}
