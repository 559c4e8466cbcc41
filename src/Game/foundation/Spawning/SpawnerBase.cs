/// <summary>
/// Hands out copies of templates by template index: the first request loads the template, later ones reuse
/// an idle copy or make a new one when every copy is busy. Copies are handed out switched off; the caller
/// switches them on. A failed load fails the requests waiting for it, and the next request tries again.
/// </summary>
public abstract class SpawnerBase<T> : Component where T : class
{
    public List<AssetReference> prefabRefs = [];
    public List<List<T>>? stack;
    public List<Task<Template>?>? ops;
    public List<int>? status;
    public string label = "";
    public CancellationTokenSource? cancellation;

    protected override void OnEnable() => cancellation = new CancellationTokenSource();

    protected override void OnDisable()
    {
        cancellation?.Cancel();
    }

    protected override void OnDestroy()
    {
        DestroyAll();
        CancellationExtensions.CancelAndDispose(ref cancellation);
    }

    /// <summary>Asks for a copy and calls back with it; failures go to the report of unobserved failures.</summary>
    public void Get(int index, Action<T>? result) => Ask(index, result, null, default, null);

    /// <summary>
    /// Asks for a copy and calls back with it and the place and value given here: a caller whose callback needs
    /// nothing else passes one shared callback and makes no closure for each request.
    /// </summary>
    public void Get(int index, Vector3 at, object? with, Action<T, Vector3, object?> placed) => Ask(index, null, placed, at, with);

    void Ask(int index, Action<T>? result, Action<T, Vector3, object?>? placed, Vector3 at, object? with)
    {
        EnsureLists();
        var token = RequestToken;
        if (index >= 0 && index < ops!.Count && ops[index] is { IsCompletedSuccessfully: true } load && !token.IsCancellationRequested)
        {
            // The template is in: the copy is handed out at the next update point, where a request waiting for the
            // load resumes too, in the order of asking, without a task or a wait of its own.
            requests.Enqueue(new Request(index, load.Result, result, token, placed, at, with));
            Wait.NextFrame().UnsafeOnCompleted(serveNext ??= ServeNext);
            return;
        }
        GetAndCall(index, result, placed, at, with).Forget();
    }

    async Task GetAndCall(int index, Action<T>? result, Action<T, Vector3, object?>? placed, Vector3 at, object? with)
    {
        var item = await GetAsync(index);
        Deliver(item, result, placed, at, with);
    }

    static void Deliver(T item, Action<T>? result, Action<T, Vector3, object?>? placed, Vector3 at, object? with)
    {
        if (placed is not null) placed(item, at, with);
        else result?.Invoke(item);
    }

    public async Task<T> GetAsync(int index)
    {
        EnsureLists();
        var token = RequestToken;
        Template template;
        if (index >= 0 && index < ops!.Count && ops[index] is { IsCompletedSuccessfully: true } load)
        {
            // The template is in: the copy is handed out at the next update point, as after the load, with no
            // task of its own for that wait.
            await Wait.Until(loaded, token);
            status![index] = 2;
            template = load.Result;
        }
        else template = await LoadTemplate(index, token);
        return HandOut(index, template);
    }

    /// <summary>Copies keep the template's own name; false gives them the engine's copy suffix.</summary>
    protected virtual bool ExactNames => true;

    /// <summary>Whether <see cref="OnGetCompleted"/> hears of each copy handed out.</summary>
    protected virtual bool NotifiesHandOut => true;

    /// <summary>Whether switching the spawner off cancels the requests still waiting.</summary>
    protected virtual bool CancelsWithSpawner => true;

    CancellationToken RequestToken => CancelsWithSpawner ? cancellation?.Token ?? CancellationToken.None : CancellationToken.None;

    readonly record struct Request(int Index, Template Template, Action<T>? Result, CancellationToken Token,
        Action<T, Vector3, object?>? Placed, Vector3 At, object? With);

    readonly Queue<Request> requests = new();
    Action? serveNext;

    /// <summary>Serves the oldest request of a loaded template: each one queued a single call of this.</summary>
    void ServeNext()
    {
        var request = requests.Dequeue();
        if (request.Token.IsCancellationRequested) return;
        try
        {
            status![request.Index] = 2;
            var item = HandOut(request.Index, request.Template);
            Deliver(item, request.Result, request.Placed, request.At, request.With);
        }
        catch (OperationCanceledException) { }
        catch (Exception e) { Tasks.Report(e); }
    }

    /// <summary>Loads the template once; requests that arrive meanwhile wait for that load, testing once per frame.</summary>
    protected async Task<Template> LoadTemplate(int index, CancellationToken token)
    {
        if (index < 0 || index >= prefabRefs.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"{Name} has no template {index}");
        var load = ops![index];
        if (load is null)
        {
            status![index] = 1;
            load = prefabRefs[index].LoadAsync<Template>();
            ops[index] = load;
        }
        await Wait.Until(load.IsCompleted ? loaded : Finished(load), token);
        if (load.IsFaulted || load.IsCanceled)
        {
            // Forget the failed load so that a later request tries again.
            if (ops is not null && ops.Count > index && ops[index] == load)
            {
                ops[index] = null;
                status![index] = 0;
            }
            await load;
        }
        status![index] = 2;
        return load.Result;
    }

    // A load that has already finished needs no test of its own: every later request shares one, and makes no
    // closure, while the wait still resumes at the same point of the frame.
    static readonly Func<bool> loaded = static () => true;

    static Func<bool> Finished(Task load) => () => load.IsCompleted;

    T HandOut(int index, Template template)
    {
        foreach (var copy in stack![index])
        {
            if (IsActive(copy)) continue;
            if (NotifiesHandOut) OnGetCompleted(copy);
            return copy;
        }
        var node = template.Instantiate(Node);
        // Pooled copies keep the template's own name; plain objects get the engine's copy suffix.
        if (!ExactNames) node.Name += "(Clone)";
        var made = Take(node) ?? throw new InvalidOperationException($"Template '{template.Address}' has no {typeof(T).Name}");
        stack[index].Add(made);
        node.SetActive(false);
        if (NotifiesHandOut) OnGetCompleted(made);
        return made;
    }

    static T? Take(Node node) => node as T ?? node.GetComponent<T>();

    protected void EnsureLists()
    {
        if (stack is not null) return;
        stack = [];
        ops = [];
        status = [];
        foreach (var _ in prefabRefs)
        {
            stack.Add([]);
            ops.Add(null);
            status.Add(0);
        }
    }

    public virtual void OnGetCompleted(T item) { }

    /// <summary>Switches every copy off.</summary>
    public virtual void ClearAll()
    {
        if (stack is null) return;
        foreach (var list in stack)
            foreach (var copy in list)
            {
                try { SetActive(copy, false); }
                catch (Exception e) { GameUtility.LogError(e); }
            }
    }

    /// <summary>Releases the templates and destroys every copy; the next request starts from nothing.</summary>
    public void DestroyAll()
    {
        if (stack is null) return;
        for (var i = 0; i < prefabRefs.Count && i < ops!.Count; i++)
            if (ops[i] is { IsCompletedSuccessfully: true }) Assets.Release(prefabRefs[i].Address);
        foreach (var list in stack)
            foreach (var copy in list) DestroySpawn(copy);
        stack = null;
        ops = null;
        status = null;
    }

    public virtual void DestroySpawn(T obj) { }

    public virtual bool IsActive(T t) => false;

    public virtual void SetActive(T t, bool active) { }
}
