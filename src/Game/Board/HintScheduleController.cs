using System.Collections;
using Fennomir.Game.Data;

namespace Fennomir.Game.Board;

/// <summary>
/// The hint progress bar: each step fills a tenth; the tenth empties the bar and releases a gift that pulses,
/// flies along a curve into the hint button and adds 5 zorbits.
/// </summary>
public sealed class HintScheduleController : Behaviour
{
    public RectTransform hintButtonTF;
    public RectTransform giftTF;
    public GameObject particleGift;
    public int barUpIndex;
    public static HintScheduleController _instance;
    public bool isCompleted;
    public Vector3 giftOriPosition;
    public Text hintButtonText;
    public RectTransform addHintNumTF;
    public Text addHintNumText;
    public Vector3 addHintNumOriPositon;
    public RectTransform addHintTargetTF;
    public AudioSource myAudioSource;
    public AudioClip giftClip;
    public AudioClip barUpClip;
    public RectTransform giftControlPointTF;
    public bool isGiftArrive;
    public float giftCurveDistance;
    public Vector3 giftCurveDir;
    public float giftCurveSpeed;
    public Image myBarUpImage;
    public Animator barAnimator;
    // Declared with the scene's other references; no code reads or writes them.
    public RectTransform hintStarTF;
    public RectTransform[] barUpTFArr;
    public GameObject particleDaily;
    public Vector3 starOriPosition;
    public AudioClip starClip;
    public RectTransform starControlPointTF;
    public float starCurveDistance;
    public Vector3 starCurveTargetPositon;
    public Vector3 starCurveDir;
    public float starCurveSpeed;
    public Vector3 giftCurveTargetPositon;
    public Animator giftAnimator;

    const int GiftGrant = 5;
    Routine barUpRoutine;
    Routine giftRoutine;
    // What the board has earned and not saved yet: a step that has not reached its decision, and a gift
    // released by the tenth step and not granted. Leaving the board saves both; the emptied bar is saved
    // together with the gift's grant, never before it, so not even a killed game loses the step.
    bool stepUnsaved;
    bool giftPending;

    static bool SoundOn => GameDataManager._instance.soundState == 1;

    /// <summary>Whether a bar step or a gift is under way; the scene starts no step meanwhile.</summary>
    public bool IsRunning => barUpRoutine is { IsFinished: false } || giftRoutine is { IsFinished: false };

    protected override void Awake() => _instance = this;

    public void StartReward()
    {
        giftOriPosition = giftTF.Position;
        barUpIndex = Prefs.GetInt("barUpNum");
        stepUnsaved = true;
        barUpRoutine = StartCoroutine(BarUpMove());
    }

    IEnumerator BarUpMove()
    {
        barAnimator.SetTrigger("BarColorChangeTri");
        yield return new WaitForSeconds(1f);
        if (myBarUpImage.FillAmount >= 1)
        {
            stepUnsaved = false;
            yield break;
        }
        if (SoundOn) myAudioSource.PlayOneShot(barUpClip);
        for (int i = 0; i < 40; i++)
        {
            myBarUpImage.FillAmount += 0.0025f;
            yield return null;
        }
        if (barUpIndex >= 9)
        {
            barUpIndex = 0;
            stepUnsaved = false;
            giftPending = true;
            particleGift.SetActive(true);
            yield return null;
            giftRoutine = StartCoroutine(GiftToHintButton());
            myBarUpImage.FillAmount = 0;
            yield break;
        }
        barUpIndex += 1;
        Prefs.SetInt("barUpNum", barUpIndex);
        stepUnsaved = false;
        yield return new WaitForSeconds(0.5f);
        isCompleted = true;
    }

    IEnumerator GiftToHintButton()
    {
        bool grown = false, shrunk = false;
        isGiftArrive = false;
        const int pointCount = 42;
        var scaleStep = new Vector3(0.04f, 0.04f, 0.04f);
        if (SoundOn) myAudioSource.PlayOneShot(giftClip);

        for (int pulse = 0; pulse < 2; pulse++)
        {
            grown = shrunk = false;
            while (!grown)
            {
                giftTF.LocalScale += scaleStep;
                if (giftTF.LocalScale.X >= 1.6f) grown = true;
                yield return null;
            }
            while (!shrunk)
            {
                giftTF.LocalScale -= scaleStep;
                if (giftTF.LocalScale.X <= 1.0f) shrunk = true;
                yield return null;
            }
        }

        particleGift.SetActive(false);
        var curve = BezierUtils.GetBeizerList(giftTF.Position, giftControlPointTF.Position, hintButtonTF.Position, pointCount);
        AimGift(curve[0]);
        StartCoroutine("giftCurveMove");
        for (int i = 0; i < pointCount; i++)
        {
            AimGift(curve[i]);
            yield return new WaitForSeconds(0.015f);
        }
        if (!isGiftArrive)
        {
            yield return new WaitForSeconds(0.015f);
            LandGift();
        }

        StopCoroutine("giftCurveMove");
        particleGift.SetActive(true);
        yield return new WaitForSeconds(0.5f);

        giftTF.GameObject.SetActive(false);
        particleGift.SetActive(false);
        giftTF.Position = giftOriPosition;
        particleGift.Transform.Position = giftOriPosition;
        StartCoroutine(HintNumMove());
        GrantGift();
        yield return new WaitForSeconds(0.9f);
        isCompleted = true;
    }

    void AimGift(Vector3 point)
    {
        var from = giftTF.Position;
        giftCurveDistance = Vector3.Distance(from, point);
        giftCurveDir = giftCurveDistance > 0 ? (point - from) / giftCurveDistance : Vector3.Zero;
        giftCurveSpeed = giftCurveDistance / 0.015f;
    }

    void LandGift()
    {
        giftTF.Position = hintButtonTF.Position;
        particleGift.Transform.Position = giftTF.Position;
        isGiftArrive = true;
    }

    IEnumerator giftCurveMove()
    {
        while (!isGiftArrive)
        {
            giftTF.Position += giftCurveDir * giftCurveSpeed * Time.DeltaTime;
            if (Vector3.Distance(giftTF.Position, hintButtonTF.Position) < 5) LandGift();
            yield return null;
        }
    }

    void GrantGift()
    {
        int balance = Prefs.GetInt("hint") + GiftGrant;
        Prefs.SetInt("hint", balance);
        GameDataManager._instance.hintNum = balance;
        Prefs.SetInt("barUpNum", 0);
        giftPending = false;
        hintButtonText.Value = "ZORBITS(" + balance + ")";
    }

    IEnumerator HintNumMove()
    {
        bool arrived = false;
        float startDistance = Vector3.Distance(addHintNumTF.Position, addHintTargetTF.Position);
        addHintNumTF.GameObject.SetActive(true);
        addHintTargetTF.GameObject.SetActive(true);
        addHintNumOriPositon = addHintNumTF.Position;
        while (!arrived)
        {
            var target = addHintTargetTF.Position;
            addHintNumTF.Position = Vector3.Lerp(addHintNumTF.Position, target, 0.5f * Time.DeltaTime);
            float distance = Vector3.Distance(addHintNumTF.Position, target);
            addHintNumText.CrossFadeAlpha(Math.Min(1f, Math.Abs(distance / startDistance)), 0, true);
            if (distance < 5)
            {
                addHintNumTF.Position = target;
                arrived = true;
            }
            yield return null;
        }
        addHintNumTF.GameObject.SetActive(false);
        addHintTargetTF.GameObject.SetActive(false);
        addHintNumTF.Position = addHintNumOriPositon;
    }

    /// <summary>
    /// Saves bar steps that were earned but will not be played (the board is being left): each adds one to the
    /// saved count, and the tenth grants its gift at once. A full bar takes no step, as when played.
    /// </summary>
    public void SaveSteps(int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            int saved = Prefs.GetInt("barUpNum");
            if (saved > 9) return;
            if (saved == 9) GrantGift();
            else Prefs.SetInt("barUpNum", saved + 1);
        }
    }

    protected override void OnDestroy()
    {
        if (giftPending) GrantGift();
        if (stepUnsaved) SaveSteps(1);
    }
}
