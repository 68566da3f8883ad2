namespace com.fernwick.apps.Save;

/// <summary>Reads and writes a save file of records <typeparamref name="T1"/> under a root <typeparamref name="T3"/>.</summary>
public interface ISaveDataHandler<T1, T3> where T3 : SaveDataBase<T1>
{
    T3? LoadDataFromFile(string? path);

    void SaveToFile(T3? data, string? path);
}
