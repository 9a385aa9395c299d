namespace Wildmarch.Engine.Navigation;

/// <summary>A full page in a stack; all but the top one are inactive.</summary>
public class Screen : Window;
