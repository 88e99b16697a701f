namespace Wrenfield;

/// <summary>Turns a slider's position into an age. An age may be typed, too.</summary>
public sealed class ParentGateAgeSlider : Component
{
    internal Slider slider = null!;
    internal ParentGateAgeDisplay ageDisplay = null!;

    /// <summary>From the slider's value to a share of the greatest age. It must rise all the way.</summary>
    internal Curve ageCurve = null!;
    internal int maximumAge = 100;
    internal Action<int>? OnAgeChanged;

    private int currentAge;
    private string yearSingular = "";
    private string yearPlural = "";

    // The age has come from the digit keys, so another digit continues it.
    private bool _typed;

    public int Age => currentAge;

    public void Populate(string yearSingular, string yearPlural)
    {
        this.yearSingular = yearSingular;
        this.yearPlural = yearPlural;
        _typed = false;
        ShowAge();
        OnAgeChanged?.Invoke(currentAge);
    }

    public void OnSliderChanged(float value)
    {
        _typed = false;
        if (AgeAt(value) != currentAge)
        {
            currentAge = AgeAt(value);
            OnAgeChanged?.Invoke(currentAge);
        }
        ShowAge();
    }

    protected override void OnFirstFrame()
    {
        slider.Value = 0;
        slider.ValueChanged += OnSliderChanged;
    }

    protected override void OnFrame()
    {
        if (DigitKeys.Pressed() is { } digit)
        {
            Type(_typed && currentAge < 10 ? currentAge * 10 + digit : digit);
        }
        else if (DigitKeys.BackspacePressed)
        {
            Type(currentAge / 10);
        }
    }

    private int AgeAt(float value) => Maths.RoundToInt(ageCurve.At(value) * maximumAge);

    private void Type(int age)
    {
        const int Stops = 1000;
        slider.Value = Enumerable.Range(0, Stops + 1)
            .Select(stop => (float)stop / Stops)
            .MinBy(value => MathF.Abs(ageCurve.At(value) * maximumAge - age));
        _typed = true;
    }

    private void ShowAge() => ageDisplay.SetValue(slider.Value, currentAge, currentAge == 1 ? yearSingular : yearPlural);
}
