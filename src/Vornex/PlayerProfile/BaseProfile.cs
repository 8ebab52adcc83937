namespace Vornex.PlayerProfile;

/// <summary>A profile kept in the data folder, in a file named after the asset.</summary>
public abstract class BaseProfile : Asset, IProfile
{
    protected ISaveLoadMethod saveLoadMethod = null!;

    public virtual int Priority { get; set; }

    /// <summary>Profiles do not track this: all are loaded once <see cref="ProfileService"/> is initialised.</summary>
    public virtual bool IsLoaded() => false;

    public virtual int CompareTo(IProfile? other) => other is null ? 1 : Priority.CompareTo(other.Priority);

    public virtual void Init(ISaveLoadMethod saveLoadMethod) => this.saveLoadMethod = saveLoadMethod;

    public abstract void Save();

    public abstract void Load();

    public virtual string GetFullPath() => $"{Host.Current.Settings.DataFolder}/{Name}";
}
