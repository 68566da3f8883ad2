namespace com.fernwick.apps.Save;

/// <summary>The root of a save file: an array of records.</summary>
public class SaveDataBase<T>(T[] datas)
{
    // A file can say null.
    public T[] Datas { get; set => field = value ?? []; } = datas ?? [];

    public void SetDatas(T[] datas) => Datas = datas;
}
