/*
 * Declares a static class without members, which holds neither state nor behaviour.
 */
namespace Ovanti.Tools;

internal static class Seed;
