namespace Engine;

/// <summary>A behaviour or an ability of a scene object. The engine calls its <c>On…</c> steps.</summary>
public abstract class Component
{
    private SceneObject? _sceneObject;
    private bool _isCreated;
    private bool _hasStarted;

    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");

    /// <summary>False from the moment its object is destroyed.</summary>
    public bool IsAlive => !SceneObject.IsDestroyed;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            EnableOrDisable();
        }
    } = true;

    protected static World World => World.Current;

    /// <summary>Between its enable step and its disable step.</summary>
    internal bool IsRunning { get; private set; }

    /// <summary>Whether <see cref="ComponentList"/> holds it.</summary>
    internal bool IsListed { get; set; }

    /// <summary>
    /// Starts a sequence: its first step runs now, and it ends for good when this object stops being active.
    /// On an inactive object nothing happens.
    /// </summary>
    public void Run(IEnumerator<Wait> sequence) => World.Scheduler.Run(SceneObject, sequence);

    /// <summary>Calls <paramref name="method"/> later, even if this object is inactive by then, unless it is destroyed.</summary>
    protected DelayedCall After(float seconds, Action method) => World.Scheduler.After(SceneObject, seconds, method);

    /// <summary>While its template is put together: the place to ask for another component that this one requires.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Once, when its object first becomes active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first update, contact or drawing.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>The player pressed on this object's collider.</summary>
    protected virtual void OnTap() { }

    protected virtual void OnContact(SceneObject other) { }

    protected virtual void OnTriggerTouch(SceneObject other) { }

    internal void AttachTo(SceneObject sceneObject)
    {
        _sceneObject = sceneObject;
        OnAttach();
    }

    internal void CreateOnce()
    {
        if (_isCreated)
            return;
        _isCreated = true;

        // Values are edited in templates, so the editor learns of an edit when it next creates the component.
        if (World.Platform.IsEditor)
            Call(Callback.Validate);
        Call(Callback.Create);
    }

    internal void StartOnce()
    {
        if (_hasStarted || !IsRunning || !IsAlive)
            return;
        _hasStarted = true;
        Call(Callback.Start);
    }

    internal void UpdateIfStarted()
    {
        if (_hasStarted && IsRunning && IsAlive)
            Call(Callback.Update);
    }

    internal void EnableOrDisable()
    {
        bool shouldRun = _isCreated && Enabled && SceneObject.IsActive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        World.Components.NoteChange(this, awaitsStart: !_hasStarted);
        Call(shouldRun ? Callback.Enable : Callback.Disable);
    }

    /// <summary>Every step goes through here, so that one faulty script costs a log line and not the frame.</summary>
    internal void Call(Callback callback, SceneObject? other = null)
    {
        try
        {
            switch (callback)
            {
                case Callback.Validate: (this as IValidated)?.Validate(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Tap: OnTap(); break;
                case Callback.Contact: OnContact(other!); break;
                case Callback.TriggerTouch: OnTriggerTouch(other!); break;
            }
        }
        catch (Exception error)
        {
            Log.Error(SceneObject, error);
        }
    }
}

internal enum Callback { Validate, Create, Enable, Start, Update, Disable, Tap, Contact, TriggerTouch }
