/*
 * Declares an empty static class, with no members and no state.
 */
namespace Ovanti.Game;

internal static class Seed;
