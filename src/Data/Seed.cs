/*
 * Declares an empty static class, with no members and no state.
 */
namespace Ovanti.Data;

internal static class Seed;
