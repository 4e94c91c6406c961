using System.Collections;

namespace Engine;

/// <summary>Fills the authored members of an object from content, and checks the result.</summary>
internal static class MemberFiller
{
    /// <summary>Fills an object in its own form if it has one, and member by member if not.</summary>
    public static void Read(object target, ContentValue value)
    {
        if (target is IReadsContent reader && !value.IsNull)
        {
            reader.Read(value);
        }
        else
        {
            Fill(target, value);
        }
    }

    /// <summary>Fills members from a map by name, or those of a nested value from a list in the order they are declared.</summary>
    public static void Fill(object target, ContentValue value)
    {
        var type = AuthoredType.Of(target.GetType());
        if (value.IsList && target is not EngineObject && value.Items.Count <= type.Members.Length)
        {
            foreach (var (member, item) in type.Members.Zip(value.Items))
            {
                Set(target, member, item);
            }

            return;
        }

        foreach (var (key, item) in value.Pairs)
        {
            var member = type.Find(key.Text) ?? throw key.Error(
                $"{target.GetType().Name} has no such field (it has {string.Join(", ", type.Members.Select(each => each.Key))})");
            Set(target, member, item);
        }
    }

    /// <summary>Refuses required members left empty, and values that must be unique and are not.</summary>
    public static void Check(object target, ContentValue at)
    {
        var members = AuthoredType.Of(target.GetType()).Members;
        foreach (var member in members.Where(each => !each.Type.IsValueType || each.UniqueAmong is not null))
        {
            var value = member.Get(target);
            ContentValue Place() => (at.IsMap ? at[member.Key] : null) ?? new ContentValue(at.Node, member.Key);
            if (value is null && member.IsRequired)
            {
                throw Place().Error($"{target.GetType().Name} needs this {member.Type.Name}, and it is empty");
            }

            if (value is IList list && list.Contains(null) && member.NeedsElements)
            {
                throw Place().Error("the list has an empty item");
            }

            if (member.UniqueAmong is { } group && value is not (null or ""))
            {
                Assets.Loader.Claim(group, value, target, Place());
            }
        }
    }

    private static void Set(object target, AuthoredMember member, ContentValue value) => member.Set(target, value.As(member.Type));
}
