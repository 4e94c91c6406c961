namespace Lumora.Sequence;

/// <summary>Eager operations over arrays, spans and lists that allocate their result and little else.</summary>
/// <remarks>
/// Arrays and spans give arrays and lists give lists, always new ones. A null container, the default span or a null callback is refused
/// by name before anything is read. Callbacks run in source order, and their exceptions pass through unchanged.
/// The <c>L.*.cs</c> files hold the overloads; the loops behind them, each written once, are in <c>Loops</c>.
/// </remarks>
public static partial class L;
