using System.Runtime.InteropServices;

namespace Wildmarch.Engine.Graphics;

/// <summary>A corner of a triangle, laid out as the renderer takes it.</summary>
/// <param name="Position">Pixels from the top left of the play area.</param>
/// <param name="Tint">With premultiplied alpha.</param>
/// <param name="TexturePoint">The place on the <see cref="TexturePage"/>, from 0 to 1.</param>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct Vertex(Vector2 Position, Vector4 Tint, Vector2 TexturePoint)
{
    internal static Vertex Lerp(in Vertex from, in Vertex to, float amount) => new(
        Vector2.Lerp(from.Position, to.Position, amount),
        Vector4.Lerp(from.Tint, to.Tint, amount),
        Vector2.Lerp(from.TexturePoint, to.TexturePoint, amount));
}
