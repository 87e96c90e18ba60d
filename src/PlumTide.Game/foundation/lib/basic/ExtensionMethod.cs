/*
 * Passes every call on to the newer class and keeps no state of its own, so both names work on one
 * flag and one picture.
 */
using Newer = Luma.ExtensionMethod;

namespace Lumaris.Basic;

/// <summary><see cref="Newer"/> in its older namespace.</summary>
public static class ExtensionMethod
{
    /// <summary>
    /// Returned by reference, so an assignment through this name writes the newer class's field.
    /// </summary>
    public static ref bool ready => ref Newer.ready;
    public static ref Image? bogusTexture => ref Newer.bogusTexture;

    public static bool isBogus(Image? texture) => Newer.isBogus(texture);

    public static bool Equivalent(byte[] a, byte[] b) => Newer.Equivalent(a, b);

    public static void Init() => Newer.Init();

    public static bool obtainExampleBogusTexture() => Newer.obtainExampleBogusTexture();

    public static bool matchesCurrentErrorImage(Image? texture) => Newer.matchesCurrentErrorImage(texture);

    public static string asPNGDeclaration(Image texture) => Newer.asPNGDeclaration(texture);
}
