namespace Lumora.ExLib;

/// <summary>A short list kept in ascending priority, first in first out among equals.</summary>
public sealed class PriorityList<T> : PriorityCollection<T>
{
    public void Add(T item, int priority) => Insert(item, priority);

    public bool Remove(T item)
    {
        for (var node = First; node is not null; node = node.Next)
        {
            if (EqualityComparer<T>.Default.Equals(node.Value.Item, item))
            {
                Unlink(node);
                return true;
            }
        }

        return false;
    }
}
