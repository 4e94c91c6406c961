/*
 * Creates the exceptions for empty sources and failed searches but leaves the throwing to the
 * caller, so that it can stand inside a conditional expression.
 */
namespace Lumora.Sequence;

internal static class SequenceErrors
{
    public static InvalidOperationException NoElements() => new("Source sequence doesn't contain any elements.");

    public static InvalidOperationException NoMatch() => new("Sequence contains no matching element");

    public static InvalidOperationException SeveralElements() => new("Source sequence contains more than one element.");

    public static InvalidOperationException SeveralMatches() => new("Sequence contains more than one matching element");
}
