/*
 * Declares an empty static class, which holds no state or behaviour.
 */
namespace Ovanti.Screens;

internal static class Seed;
