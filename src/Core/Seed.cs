/*
 * Declares a static class without members, which cannot be instantiated.
 */
namespace Ovanti.Core;

internal static class Seed;
