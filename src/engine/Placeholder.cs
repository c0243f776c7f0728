/*
 * Declares an empty static class, with no members or behaviour.
 */
namespace Pebblemoor.Engine;

public static class Placeholder;
