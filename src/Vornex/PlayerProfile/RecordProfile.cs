namespace Vornex.PlayerProfile;

/// <summary>A profile that owns one record, saves it scrambled, and starts afresh when there is none to load.</summary>
public abstract class RecordProfile<TRecord> : BaseProfile
    where TRecord : class
{
    /// <summary>The truth from <see cref="Load"/> on; the file is only its copy.</summary>
    public TRecord Info { get; protected set; } = null!;

    private bool didLastSaveFail;

    public override void Save() => saveLoadMethod.Save(Info, GetFullPath(), OnSaveCompleted, encrypted: true);

    public override void Load() => saveLoadMethod.Load<TRecord>(GetFullPath(), OnLoadCompleted, encrypted: true);

    /// <summary>The record of a new player.</summary>
    protected abstract TRecord CreateDefault();

    /// <summary>Makes a record that parsed fit to play with: an older or edited file may lack members or hold nulls.</summary>
    protected virtual void Repair(TRecord loaded) { }

    private void OnLoadCompleted(TRecord? loaded, SaveLoadResult result, string message)
    {
        if (result == SaveLoadResult.Success && loaded is not null)
        {
            Repair(loaded);
            Info = loaded;
        }
        else
        {
            Info = CreateDefault();
            LogError("Load", result, message + " The defaults were used.");
        }
    }

    private void OnSaveCompleted(SaveLoadResult result, string message)
    {
        // Every auto-save tries again, and a full disk is worth one line until a save gets through.
        if (!didLastSaveFail)
        {
            LogError("Save", result, message);
        }

        didLastSaveFail = result == SaveLoadResult.Error;
    }

    private void LogError(string operation, SaveLoadResult result, string message)
    {
        if (result == SaveLoadResult.Error)
        {
            Log.Error($"{GetType().Name}: {operation} failed : {message}");
        }
    }
}
