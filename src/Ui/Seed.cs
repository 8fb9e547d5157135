/*
 * Declares an empty static class, with no members and no state.
 */
namespace Ovanti.Ui;

internal static class Seed;
