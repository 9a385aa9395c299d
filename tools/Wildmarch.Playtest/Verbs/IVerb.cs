using System.CommandLine;

namespace Wildmarch.Playtest;

/// <summary>A verb of the command line. It fails by giving a non-zero code or by a <see cref="PlaytestException"/>.</summary>
internal interface IVerb
{
    Command CreateCommand();
}
