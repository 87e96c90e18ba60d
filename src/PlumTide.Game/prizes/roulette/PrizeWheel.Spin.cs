namespace PlumTide.Prizes;

// The draw, and the turning that ends on it.
public abstract partial class PrizeWheel
{
    private const int NoCell = -1;
    private const float Whole = 100;
    private const float HighlightScale = 1.5f;

    // In degrees a frame, and frames.
    private const float rotSpeedBuff = 20;
    private const float rotFrame = 300;
    private const float minusSpeed = -rotSpeedBuff / rotFrame;

    /// <summary>With this much more, the frame at full speed and the slowing down make nine whole turns.</summary>
    private const float LeadIn = 230;

    // The pointer rests at half a turn, so that its swing never crosses 0 degrees.
    private const float fingerRotZ = 180;
    private const float fingerTime = 0.2f;
    private const float fingerMove = 25;
    private const float timeMin = 0.05f;
    private const float moveMin = 10;

    /// <summary>The cell under the pointer.</summary>
    public int targetNo = NoCell;

    /// <summary>The cell that was drawn.</summary>
    public int prizeNo;

    private IReadOnlyList<Face> cells = [];
    private bool equalCells;
    private float rotSpeed;
    private float rotPrizeZ;
    private float rotTotal;
    private bool minusStart;

    /// <summary>The wheel is turning.</summary>
    public bool RouletteFlag { get; private set; }

    private float FingerSeconds => Math.Max(fingerTime / Math.Max(rotSpeed, 1), timeMin);

    /// <summary>Cuts a number to so many decimals.</summary>
    public static float ToRoundDown(float value, int digits) => Decimals.ToRoundDown(value, digits);

    /// <summary>The cell that a draw from 0 to 100 falls on. The last takes whatever the others leave.</summary>
    public static int CellOf(float randomPercentage, IReadOnlyList<Face> faces)
    {
        float bound = 0;
        for (int i = 0; i < faces.Count - 1; i++)
            if ((bound += faces[i].Percentage) > randomPercentage)
                return i;
        return faces.Count - 1;
    }

    public void CatStart()
    {
        if (RouletteFlag || !rouletteOkFlag)
            return;
        catIconSprite.ChangeMotion(CatManager.MotionType.Run);
        catIconSprite.SetDirection(1);

        float randomPercentage = Whole * Dice.Value;
        prizeNo = CellOf(randomPercentage, cells);
        float landing = equalCells ? (prizeNo + Dice.Value) / cells.Count : randomPercentage / Whole;
        rotPrizeZ = landing * 360 + board.LocalAngle + LeadIn;
        (RouletteFlag, rotSpeed, rotTotal, minusStart) = (true, rotSpeedBuff, 0, false);
    }

    private void Spin()
    {
        board.LocalAngle -= rotSpeed;
        rotTotal += rotSpeed;
        float angle = ToRoundDown(board.LocalAngle, 1);
        int before = targetNo;
        PointAt(angle == 0 ? 0 : 1 - angle / 360);
        if (rotTotal >= rotPrizeZ)
            SlowDown();

        if (rotSpeed <= 0)
            Stop(angle);
        else if (catIconSprite.motionType == CatManager.MotionType.Run && rotSpeed <= rotSpeedBuff / 3)
            catIconSprite.ChangeMotion(CatManager.MotionType.Walk);
        if (targetNo != before)
            FlickFinger();
    }

    private void PointAt(float turn)
    {
        for (int i = 0; i < targetList.Count; i++)
            if (targetList[i].Start <= turn && turn <= targetList[i].End)
                targetNo = i;
    }

    private void SlowDown()
    {
        if (!minusStart)
            board.LocalAngle -= rotSpeed - (rotTotal - rotPrizeZ);
        minusStart = true;
        rotSpeed += minusSpeed;
    }

    private void Stop(float angle)
    {
        RouletteFlag = rouletteOkFlag = false;
        board.LocalAngle = angle;
        catIconSprite.ChangeMotion(CatManager.MotionType.Sleep);
        EnterItem();
    }

    private void FlickFinger()
    {
        float swing = Math.Max(fingerMove / Math.Max(rotSpeed, 1), moveMin);
        Tween.RotateTo(finger, fingerRotZ + swing, FingerSeconds).Eased(Ease.OutBack).Then(ReturnFinger);
        MainManager.PlaySound(MainManager.SoundType.TouchSound);
    }

    private void ReturnFinger() => Tween.RotateTo(finger, fingerRotZ, FingerSeconds).Eased(Ease.OutBack);
}
