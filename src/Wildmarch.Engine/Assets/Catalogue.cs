namespace Wildmarch.Engine.Assets;

/// <summary>Everything the game can ask for by address. An asset is made when it is loaded.</summary>
public sealed class Catalogue
{
    /// <summary>Begins the warning about an asset or a text that the game asked for in vain.</summary>
    public const string MissingTag = "[MISSING]";

    private readonly Dictionary<string, Func<object>> _assets = [];
    private readonly List<string> _tables = [];

    public IEnumerable<string> Addresses => _assets.Keys;
    public IEnumerable<string> TableAddresses => _tables;

    public void Add(string address, Func<object> make)
    {
        if (!_assets.TryAdd(address, make))
            throw new InvalidOperationException($"The address '{address}' is taken.");
    }

    /// <summary>Adds the template that a building function stands for.</summary>
    public void AddTemplate(string address, Func<Scenes.SceneObject> build) => Add(address, () => new Scenes.Template(build));

    /// <summary>Adds a configuration table under the full name of its type.</summary>
    public void AddTable<T>(Func<T> import) where T : class
    {
        Add(typeof(T).FullName!, import);
        _tables.Add(typeof(T).FullName!);
    }

    /// <summary>None when the address is unknown.</summary>
    public object? Load(string address) => _assets.GetValueOrDefault(address)?.Invoke();
}
