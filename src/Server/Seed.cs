/*
 * Declares a static class with no members, so it does nothing.
 */
namespace Ovanti.Server;

internal static class Seed;
