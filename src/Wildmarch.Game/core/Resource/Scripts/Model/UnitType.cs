namespace Resource;

/// <summary>The position of a digit: unit k stands for 1000 to the power k. The name is the suffix shown.</summary>
public enum UnitType
{
    normal,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    AA, BB, CC, DD, EE, FF, GG, HH, II, JJ, KK, LL, MM, NN, OO, PP, QQ, RR, SS, TT, UU, VV, WW, XX, YY, ZZ,
}
