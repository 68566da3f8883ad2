/// <summary>A sample pair of numbers.</summary>
public sealed class TestNode(int a, int b)
{
    public int a { get; set; } = a;

    public int b { get; set; } = b;
}
