namespace Beltworks.Game;

/// <summary>A bar that reads "count/target".</summary>
public sealed class TallyBar : Component
{
    private const float TextPerHeight = 0.64f;

    public static Node Build(string name, Color color, float width, float height) =>
        Bar(name, color, width, height, Label("SliderText", "", TextStyle.White(height * TextPerHeight), width - 24)).With(new TallyBar());

    /// <param name="isFull">Fills the bar whatever the count, for a goal that stays reached after its count has dropped.</param>
    public void Show(int count, int target, bool isFull = false)
    {
        ShowText(count, target);
        ShowFill(isFull ? target : count, target);
    }

    public void ShowText(int count, int target) => Node.Find<Text>("SliderText").Value = $"{count}/{target}";

    public void ShowFill(int count, int target) => Node.Get<Slider>().Value = target > 0 ? (float)count / target : 0;
}
