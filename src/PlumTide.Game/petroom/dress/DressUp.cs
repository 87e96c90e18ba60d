namespace PlumTide.PetRoom;

/// <summary>One place on a drawing of the hamster where a worn item is shown.</summary>
public sealed partial class DressUp : Component
{
    /// <summary>Where on the hamster an item is worn.</summary>
    public enum Type
    {
        head,
        clothes,
        face,
        Max,
    }

    /// <summary>Which picture of an item a place shows. Clothes have three: the front, a sleeve, and what hangs behind.</summary>
    public enum No
    {
        _1,
        _2,
        _3,
        _4,
        _5,
        _6,
        _7,
        _8,
        _9,
    }

    /// <summary>How many items each <see cref="Type"/> has.</summary>
    public static readonly int[] TypeItemMax = [15, 15, 15, 0];

    public Sprite sprite = null!;
    public Type type;
    public No no;

    private int itemNo;

    /// <summary>The item shown; 0, or a number that the type does not have, shows nothing.</summary>
    public int ItemNo
    {
        get => itemNo;
        set
        {
            if (value == itemNo)
                return;
            itemNo = value;
            sprite.Name = value < 1 || value > GetTypeMaxNum((int)type) ? "" : GetSpriteName(type, value, no);
        }
    }

    public static int GetTypeMaxNum(int type) => TypeItemMax.ElementAtOrDefault(type);

    public static string GetSpriteName(Type type, int itemNo, No no) => $"{type}_{itemNo}_{(int)no + 1}";

    public static string GetName(Type type, int itemNo) => LocalizationCustom.Get($"dress.{type}_{itemNo}");

    /// <summary>An empty place, to put on a part of the hamster.</summary>
    public static SceneObject Slot(Type type, No no = No._1) =>
        Picture("")
            .Named(type.ToString())
            .Keep(out Sprite picture)
            .With(
                new DressUp
                {
                    sprite = picture,
                    type = type,
                    no = no,
                }
            );

    /// <summary>Takes the type and the variant from the name of the picture that is shown.</summary>
    public void Set()
    {
        if (
            sprite.Name.Split('_') is [var kind, var item, var variant]
            && Enum.TryParse(kind, out Type named)
            && int.TryParse(item, out int number)
            && int.TryParse(variant, out int place)
        )
            (type, itemNo, no) = (named, number, (No)(place - 1));
    }
}
