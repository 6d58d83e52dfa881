namespace Engine;

/// <summary>The running components of a world, in the order in which they were enabled.</summary>
internal sealed class ComponentList
{
    private readonly List<Component> _listed = [];
    private readonly Queue<Component> _awaitingStart = [];
    private bool _holdsDisabled;

    public void NoteChange(Component component, bool awaitsStart)
    {
        if (!component.IsRunning)
        {
            _holdsDisabled = true;
            return;
        }
        if (!component.IsListed)
            _listed.Add(component);
        component.IsListed = true;
        if (awaitsStart)
            _awaitingStart.Enqueue(component);
    }

    /// <summary>Also starts whatever those starts create.</summary>
    public void RunStarts()
    {
        while (_awaitingStart.TryDequeue(out var component))
            component.StartOnce();
    }

    public void RunUpdates()
    {
        for (int i = 0; i < _listed.Count; i++)
            _listed[i].UpdateIfStarted();
    }

    /// <summary>One sweep a frame is far cheaper than a search for each component of a level that goes away.</summary>
    public void DropDisabled()
    {
        if (!_holdsDisabled)
            return;
        foreach (var component in _listed)
            component.IsListed = component.IsRunning;
        _listed.RemoveAll(static component => !component.IsListed);
        _holdsDisabled = false;
    }
}
