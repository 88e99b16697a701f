/// <summary>The fifteen wrappings: boxes, cylinders, a heart, round parcels and a star.</summary>
public enum PresentTypes
{
    B0 = 0,
    B1 = 1,
    B2 = 2,
    B3 = 3,
    B4 = 4,
    B5 = 5,
    B6 = 6,
    B7 = 7,
    B8 = 8,
    C0 = 9,
    C1 = 10,
    H0 = 11,
    R0 = 12,
    R1 = 13,
    S0 = 14,
}
