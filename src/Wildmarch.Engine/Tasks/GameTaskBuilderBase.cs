using System.Runtime.CompilerServices;

namespace Wildmarch.Engine.Tasks;

/// <summary>Moves a method's state to the heap at its first wait, and resumes it there from then on.</summary>
public abstract class GameTaskBuilderBase
{
    private Action? _resume;

    protected Action Adopt(IAsyncStateMachine machine) => _resume = machine.MoveNext;

    protected Action Resume<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => _resume ?? Adopt(machine);
}
