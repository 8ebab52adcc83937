namespace Vornex.PlayerProfile;

/// <summary>One area of the player's saved state.</summary>
public interface IProfile : IComparable<IProfile>
{
    /// <summary>Lower ones are loaded and saved first.</summary>
    int Priority { get; set; }

    void Init(ISaveLoadMethod saveLoadMethod);

    void Save();

    void Load();

    bool IsLoaded();
}
