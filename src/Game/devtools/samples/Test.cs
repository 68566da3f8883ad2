/// <summary>A sample of properties and of parsing a number.</summary>
public sealed class Test
{
    public Test()
    {
        if (int.TryParse("1", out int result))
            Log.Error($"result{result}");
    }

    public int Number { get; set; } = 1;

    public string Words { get; set; } = "";

    public void Output() => Log.Error("output");
}
