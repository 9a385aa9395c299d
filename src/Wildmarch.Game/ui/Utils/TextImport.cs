namespace Utils;

/// <summary>Marks an object as an outlined UI text.</summary>
public sealed class TextImport : Behaviour
{
    protected override void OnCreate()
    {
        if (!Object.Require<Label>().Style.Outlined)
            Log.Error($"'{Object}' must carry an outlined text.");
    }
}
