/*
 * Declares an empty static class, with no members and no state.
 */
namespace Ovanti.Art;

internal static class Seed;
