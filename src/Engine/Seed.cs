/*
 * Declares an empty static class that holds no members or state.
 */
namespace Ovanti.Engine;

internal static class Seed;
