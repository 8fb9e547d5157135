/*
 * Declares an internal static class without members, so there is nothing to call.
 */
namespace Ovanti.Online;

internal static class Seed;
