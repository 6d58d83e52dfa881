namespace Engine;

/// <summary>
/// A node of the scene graph: a name, components and children. A tree is inert while it is being put together
/// and comes to life when it joins the scene.
/// </summary>
public partial class SceneObject(string name)
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isSceneRoot;
    private bool _isShown;

    public string Name { get; set; } = name;
    public string Tag { get; init; } = "";

    /// <summary>0 to 31; casts choose what they can hit by it.</summary>
    public int Layer { get; init; }

    /// <summary>Promises that nothing in this tree moves or changes, so that a renderer may draw it once.</summary>
    public bool IsScenery { get; init; }

    /// <summary>Keeps this object's whole tree when another scene opens.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>This object's own switch, whatever its ancestors' say.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>In the scene, switched on along with all its ancestors, and not destroyed.</summary>
    public bool IsActive => _isShown && !IsDestroyed;

    /// <summary>True from the call to <see cref="Destroy"/> on, although the object stays readable.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Counts the times this object stopped being active; a sequence ends when the count moves on.</summary>
    internal int Deactivations { get; private set; }

    public void SetActive(bool active)
    {
        if (IsSwitchedOn == active)
            return;
        IsSwitchedOn = active;
        Refresh();
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        Refresh();
        return component;
    }

    public T AddChild<T>(T child)
        where T : SceneObject
    {
        if (child.Parent is not null || child._isSceneRoot)
            throw new InvalidOperationException($"'{child.Name}' already has its place.");
        Find<IChildLayout>()?.Place(child);
        child.Parent = this;
        _children.Add(child);
        if (IsDestroyed)
            child.MarkDestroyed();
        child.InvalidatePose();
        child.Refresh();
        return child;
    }

    /// <summary>The first <typeparamref name="T"/> on this object itself, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first <typeparamref name="T"/> on this object, which must have one.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Marks this tree as gone; it is disabled and leaves the scene at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        World.Current.RemoveAtEndOfFrame(this);
    }

    /// <summary>Disables this tree and takes it out of the scene inside the call.</summary>
    public void DestroyNow()
    {
        MarkDestroyed();
        UpdateShown(false);
        RunEnablesAndDisables();
        Parent?._children.Remove(this);
        if (_isSceneRoot)
            World.Current.RemoveRoot(this);
    }

    public override string ToString() => Name;

    internal void EnterScene()
    {
        _isSceneRoot = true;
        UpdateShown(true);
    }

    internal void CollectFromActive<T>(List<T> found)
    {
        if (!IsActive)
            return;
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
            child.CollectFromActive(found);
    }

    // The walks below go by index, because the steps they run may add components and children.
    internal void RunCreations()
    {
        for (int i = 0; i < _components.Count && IsActive; i++)
            _components[i].CreateOnce();
        for (int i = 0; i < _children.Count && IsActive; i++)
            _children[i].RunCreations();
    }

    internal void RunEnablesAndDisables()
    {
        for (int i = 0; i < _components.Count; i++)
            _components[i].EnableOrDisable();
        for (int i = 0; i < _children.Count; i++)
            _children[i].RunEnablesAndDisables();
    }

    internal void Send(Callback callback, SceneObject? other = null)
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsRunning)
                _components[i].Call(callback, other);
        }
    }

    private void Refresh()
    {
        bool isParentShown = Parent?._isShown ?? _isSceneRoot;
        if (!isParentShown || IsDestroyed)
            return;
        UpdateShown(true);
        RunCreations();
        RunEnablesAndDisables();
    }

    private void UpdateShown(bool isParentShown)
    {
        bool isShown = isParentShown && IsSwitchedOn;
        if (_isShown && !isShown)
            Deactivations++;
        _isShown = isShown;
        foreach (var child in _children)
            child.UpdateShown(isShown);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children)
            child.MarkDestroyed();
    }
}
