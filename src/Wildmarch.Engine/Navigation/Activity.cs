namespace Wildmarch.Engine.Navigation;

/// <summary>An overlay that is shown independently of the stacks.</summary>
public class Activity : Window;
