namespace System.Runtime.CompilerServices;

/// <summary>Lets records be declared in a library of the standard that the compiler loads, which lacks this type.</summary>
internal static class IsExternalInit;
