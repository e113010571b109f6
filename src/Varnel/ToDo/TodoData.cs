namespace Todo;

/// <summary>A task list: the comments that were found, and the tags to look for.</summary>
public sealed class TodoData : DataAsset
{
    public List<TodoEntry> Entries = [];
    public List<string> TagsList = ["TODO", "BUG"];

    public int EntriesCount => Entries.Count;
    public int TagsCount => TagsList.Count;

    public TodoEntry GetEntryAt(int index) => Entries[index];

    public int GetCountByTag(string tag) => Entries.Count(entry => entry.Tag == tag);

    public void AddTag(string tag)
    {
        if (!string.IsNullOrEmpty(tag) && !TagsList.Contains(tag)) TagsList.Add(tag);
    }

    public void RemoveTag(string tag) => TagsList.Remove(tag);
}
