/*
 * Declares an empty static class that holds no state or behaviour.
 */
namespace Ovanti.Battle;

internal static class Seed;
