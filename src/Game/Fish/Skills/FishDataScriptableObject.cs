namespace Game.Fish.Skills;

/// <summary>A factor for each rank and star. Each list starts with the value of one star.</summary>
public sealed class FishDataScriptableObject(float[] r, float[] sr, float[] ssr)
{
    const int SuperRare = 2;
    const int SuperSuperRare = 3;

    public float Find(int rank, int star) => rank switch
    {
        SuperRare => GetSr(star),
        SuperSuperRare => GetSsr(star),
        _ => GetR(star),
    };

    public float GetR(int star) => r[star - 1];

    public float GetSr(int star) => sr[star - 1];

    public float GetSsr(int star) => ssr[star - 1];
}
