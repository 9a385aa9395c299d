namespace Wildmarch.Engine;

/// <summary>
/// Process-wide state that belongs to one launch of the game. It is made on first use, and made anew under the next
/// <see cref="GameHost"/>, which is how a test relaunches the game.
/// </summary>
public sealed class PerLaunch<T>(Func<T> create)
{
    private T? _value;
    private int _launch = -1;

    public T Value
    {
        get
        {
            if (_launch != GameHost.LaunchNumber)
                Value = create();
            return _value!;
        }
        set
        {
            if (_launch != GameHost.LaunchNumber)
                GameHost.Ended += Drop;
            _value = value;
            _launch = GameHost.LaunchNumber;
        }
    }

    private void Drop() => _value = default;
}
