namespace PlumTide.Board;

/// <summary>A row for every kind of block. Each board has a table of its own, because play changes a few rows.</summary>
public sealed class AttributeTable
{
    public static readonly BlockManager.Type[] Kinds = Enum.GetValues<BlockManager.Type>()[
        ..(int)BlockManager.Type.Total
    ];

    private static readonly Dictionary<BlockManager.Type, Block.Attribute> packaged = BoardData.Read<
        Dictionary<BlockManager.Type, Block.Attribute>
    >("kinds.json");

    private readonly Block.Attribute[] rows = [.. Kinds.Select(kind => packaged[kind] with { })];

    public Block.Attribute this[BlockManager.Type kind] => rows[(int)kind];
}
