using Engine.UI;

namespace Fletchway;

/// <summary>An item as the merge panel shows it.</summary>
public sealed record MergeInfoItem(string Name, string Desc, Sprite? Sprite);

/// <summary>The pieces that merged, and what they became.</summary>
public sealed record MergeInfo(MergeInfoItem Merge1, MergeInfoItem Merge2);
