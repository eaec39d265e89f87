namespace Tarnhold.UI.Bars;

/// <summary>Divides a bar into equal zones with copies of a line.</summary>
public sealed class FillingBarZones : Component
{
    public RectTransform LeftBoard = null!;
    public RectTransform RightBoard = null!;
    public RectTransform lineTemplate = null!;

    private readonly List<RectTransform> inGame = [];

    /// <returns>The share of the bar that lies between two lines.</returns>
    public float SetLines(int count)
    {
        foreach (var line in inGame)
            line.SceneObject.Destroy();
        inGame.Clear();

        var share = 1f / (count + 1);
        var left = LeftBoard.LocalPosition;
        var step = share * Vector3.Distance(left, RightBoard.LocalPosition);
        for (var i = 1; i <= count; i++)
        {
            var line = lineTemplate.Instantiate(Transform);
            line.LocalPosition = new Vector3(left.X + step * i, left.Y, 0);
            line.SceneObject.SetActive(true);
            inGame.Add(line);
        }

        return share;
    }
}
