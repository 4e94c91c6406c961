namespace Engine.UI;

/// <summary>Lines its children up from left to right.</summary>
public sealed class Row() : LineLayout(mainAxis: 0);

/// <summary>Stacks its children from top to bottom.</summary>
public sealed class Column() : LineLayout(mainAxis: 1);

/// <summary>
/// Places children one after another. A child keeps the size it was given. One that has none fills the line's breadth, and along
/// the line takes what its text or its own layout needs, or else an equal share of what is left.
/// </summary>
public abstract class LineLayout(int mainAxis) : LayoutGroup
{
    private readonly List<Demand> demands = [];

    [Authored]
    public float Spacing { get; set => Change(ref field, value); }

    public override float PreferredSize(int axis)
    {
        var members = GatherMembers();
        var length = axis == mainAxis ? Gaps(members.Count) : 0;
        foreach (var member in members)
        {
            var wanted = DemandOf(member, axis).Length;
            length = axis == mainAxis ? length + wanted : float.Max(length, wanted);
        }

        return length + Padding.Total[axis];
    }

    internal override void Arrange(int axis)
    {
        var members = GatherMembers();
        if (axis == mainAxis)
        {
            ArrangeAlong(members);
            return;
        }

        foreach (var member in members)
        {
            var demand = DemandOf(member, axis);
            var length = demand.IsOpen ? Room(axis) : demand.Length;
            member.PlaceAlong(axis, Start(axis, length), length);
        }
    }

    private static Demand DemandOf(UIRect member, int axis)
    {
        var item = member.GetComponent<LayoutItem>();
        if ((axis == 0 ? item?.PreferredWidth : item?.PreferredHeight) is { } preferred)
        {
            return new Demand(preferred, item!.Flex, IsOpen: false);
        }

        if (!member.IsAutoSized(axis) || member.GetComponent<ContentFitter>()?.Fits(axis) == true)
        {
            return new Demand(member.SizeDelta[axis], 0, IsOpen: false);
        }

        var content = LayoutPass.ContentSize(member, axis);
        var usualFlex = content is null ? 1 : 0;
        return new Demand(content ?? 0, item is { Flex: > 0 } ? item.Flex : usualFlex, IsOpen: true);
    }

    private void ArrangeAlong(List<UIRect> members)
    {
        demands.Clear();
        var (used, open, flex) = (Gaps(members.Count), 0f, 0f);
        foreach (var member in members)
        {
            var demand = DemandOf(member, mainAxis);
            demands.Add(demand);
            used += demand.Length;
            open += demand.IsOpen ? demand.Length : 0;
            flex += demand.Flex;
        }

        // Room to spare goes to the flexible; a shortfall comes out of the open-sized, whose text then shrinks.
        var spare = Room(mainAxis) - used;
        var growth = spare > 0 && flex > 0 ? spare / flex : 0;
        var squeeze = spare < 0 && open > 0 ? float.Min(-spare / open, 1) : 0;
        var position = Start(mainAxis, used + growth * flex - squeeze * open);
        for (var i = 0; i < members.Count; i++)
        {
            var length = demands[i].Length * (demands[i].IsOpen ? 1 - squeeze : 1) + demands[i].Flex * growth;
            members[i].PlaceAlong(mainAxis, position, length);
            position += length + Spacing;
        }
    }

    private float Gaps(int count) => Spacing * int.Max(count - 1, 0);

    private readonly record struct Demand(float Length, float Flex, bool IsOpen);
}
